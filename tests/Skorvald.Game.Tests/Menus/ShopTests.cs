/*
 * Plays the shop through its buttons and checks what is charged, what is carried and what is still
 * owned after a restart. The constructor walks from the menu to the shop, and the tests then set
 * BrenkoPrefs.Puntos to a sum built around the catalogue's prices. Expected balances come from
 * those same prices, so a change of price does not break them. The last test goes on from the shop
 * into an arcade run and back.
 */
namespace Skorvald.Game.Tests;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// Index of the gun in the catalogue's arrays; added to FirstFirearmBox it also gives the gun's
    /// box in the shop list.
    /// </summary>
    private const int Shotgun = 2;
    private const string Red = "#E5735F";
    private const string Green = "#7FD087";

    /// <summary>The list opens with the empty slot and the blades.</summary>
    private static readonly int FirstFirearmBox = 1 + Blades.All.Count;

    private readonly TestGame game = TestGame.AtMenu();

    private readonly PlayerSetupScript shop;

    public ShopTests()
    {
        game.ReachMenu();
        game.Click("ModArc");
        game.Click("PersJug");
        // Takes the first PlayerSetupScript in the scene, so the clicks that lead to the shop must
        // come before it.
        shop = Scene.All<PlayerSetupScript>()[0];
    }

    private static ShooterManager Catalogue => BrenkoPrefs.shooter;

    private SceneObject?[] Slots => game.Player.playerInv.Slot;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With exactly the price in hand the purchase is refused and the points stay; with one point
    /// more, one kit is bought and 1 point remains.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void The_last_point_is_never_spent(int pointsOverThePrice, int kitsBought)
    {
        BrenkoPrefs.Puntos = Catalogue.CostoCuras + pointsOverThePrice;

        game.Click("Cura");

        Assert.Equal((kitsBought, kitsBought == 0 ? Catalogue.CostoCuras : 1), (game.Player.Curas, BrenkoPrefs.Puntos));
    }

    [Fact]
    public void A_bought_firearm_is_carried_once_refilled_by_its_reserve_and_free_from_then_on()
    {
        BrenkoPrefs.Puntos = 50_000;
        Pick("Ranura3", FirstFirearmBox + Shotgun);
        // The third slot was clicked, yet the gun is found in Slots[1], the slot that Ranura1
        // empties and fills below.
        var shotgun = Slots[1]!.Require<ArmaScript>();
        // Worked out before the click, which fills the reserve and would make the difference zero.
        // The magazine is emptied afterwards and is refilled at no charge, as the final balance
        // shows.
        var refill = (shotgun.MaximaMunicionExtra - shotgun.MunicionExtra) * Catalogue.CostoBalas[Shotgun];
        shotgun.Municion = 0;
        game.Click("Reponer1");
        Assert.Equal((shotgun.MaximaCapacidad, false), (shotgun.Municion, shop.BotonesReponerMunicion[0].Interactable));

        // A gun already carried is refused for a second slot, and Cancelar then leaves the list
        // before the next pick.
        Pick("Ranura2", FirstFirearmBox + Shotgun);
        Assert.Null(Slots[2]);
        game.Click("Cancelar");
        Pick("Ranura1", box: 0);
        Assert.Null(Slots[1]);

        Pick("Ranura1", FirstFirearmBox + Shotgun);
        Assert.Equal(shotgun.MaximaMunicionExtra, Slots[1]!.Require<ArmaScript>().MunicionExtra);
        // One gun and one refill are the whole bill, so taking the gun again, with a full reserve,
        // cost nothing.
        Assert.Equal(50_000 - Catalogue.CostoArmas[Shotgun] - refill, BrenkoPrefs.Puntos);
    }

    [Fact]
    public void An_outfit_is_paid_for_once_and_stays_owned()
    {
        // Five points remain after the first purchase. Going to outfit 0 and back to 5 must leave
        // them untouched, so the loop expects 5 in all three rounds.
        BrenkoPrefs.Puntos = Catalogue.CostoSkins + 5;
        foreach (var outfit in (int[])[5, 0, 5])
        {
            game.Click("Skin");
            game.Click(shop.SkinBoxes[outfit]);
            Assert.Equal((outfit, 5), (game.Player.SkinActual, BrenkoPrefs.Puntos));
        }

        game.Restart();
        Assert.Equal((true, 5), (Catalogue.tieneSkin[5], BrenkoPrefs.Puntos));
    }

    /// <summary>The worst a figure can be reads in red, the best in green, and the fourth band in a yellowish green.</summary>
    [Theory]
    [InlineData(0, 10, 0, true, Red, "Very Low")]
    [InlineData(0, 10, 6, true, "#B3CE70", "High")]
    [InlineData(0, 10, 99, true, Green, "Very High")]
    [InlineData(0, 10, 0, false, Green, "Very Low")]
    [InlineData(0, 10, 6, false, "#E89B55", "High")]
    [InlineData(10, 0, 1, true, Green, "Very High")]
    [InlineData(5, 5, 9, true, Red, "Very Low")]
    public void A_figure_is_named_by_its_band_and_coloured_by_its_worth(
        float low,
        float high,
        float value,
        bool moreIsBetter,
        string colour,
        string band
    ) => Assert.Equal($"<color={colour}>{band}", shop.Rango(new StatBounds(low, high), value, moreIsBetter));

    [Fact]
    public void She_buys_a_weapon_dies_continues_declines_and_finds_it_all_there_after_a_restart()
    {
        // Read before the run, so that the final sum rests on the first price even if a later
        // continue costs another.
        var firstContinue = BrenkoPrefs.arcade.CostoPuntosContinuar;
        BrenkoPrefs.Puntos = Catalogue.CostoArmas[Shotgun] + 4 * firstContinue;
        Pick("Ranura1", FirstFirearmBox + Shotgun);
        game.Click("Avanzar");
        game.Click("comArc");
        game.Click("Avanzar");
        game.RunUntil(() => BrenkoPrefs.DinoSpawn.Dinos.Count > 0, within: 90);
        // OfType skips the empty slots. The pistol was not bought here, yet it follows the
        // shotgun.
        Assert.Equal([Tags.Escopeta, Tags.Pistola], Slots.OfType<SceneObject>().Select(item => item.Tag));

        game.Player.NuevoDaño(null, 1000);
        game.Click("SiContinuar");
        // The next blow must count, so wait until she is alive, can be hurt and is no longer under
        // attack.
        game.RunUntil(() => game.Player is { Muerto: false, puedeRecibirDaño: true, atacado: false });
        Assert.NotNull(game.Player.playerInv.ObjetoTag(Tags.Escopeta));
        game.Player.NuevoDaño(null, 1000);
        game.Click("NoContinuar");
        game.Click("Volver");
        game.Click("Volv");

        game.Restart();
        // The gun and one continue are paid from the price of the gun plus four continues, leaving
        // three; declining the second continue is free.
        Assert.Equal((3 * firstContinue, 1), (BrenkoPrefs.Puntos, BrenkoPrefs.MaximaOleadaArcade));
        Assert.True(
            Catalogue.ArmasDesbloqueadas[Shotgun] && BrenkoPrefs.Logros.LogroDesbloqueado[Achievement.CasualGame]
        );
    }

    /// <summary>
    /// The slot is clicked first, then a box of the list; box 0 empties the slot.
    /// </summary>
    private void Pick(string slot, int box)
    {
        game.Click(slot);
        game.Click(shop.Boxes[box]);
    }
}
