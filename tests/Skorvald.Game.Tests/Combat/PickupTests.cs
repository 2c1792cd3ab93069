/*
 * Plays item pickup, dropping and supply crates through simulated input and checks what ends up in
 * the inventory, on the floor or destroyed. Most tests go through Take, which creates an item just
 * ahead of the player, looks at it and clicks once; the caller then reads the item, the inventory
 * or the prompt. A refused item stays where it lies and in view, so some tests change a condition
 * and simply click again. The crate tests shoot or break crates directly and count what they leave
 * in the scene.
 */
namespace Skorvald.Game.Tests;

public sealed class PickupTests : CombatTest
{
    /// <summary>
    /// Take both creates the item here and aims the view here, so the click finds the item only
    /// while the two share this point.
    /// </summary>
    private static readonly Vector3 AtHerFeet = new(0, 0.03f, 1);

    private static PlayerInventory Inventory => Player.playerInv;

    [Fact]
    public void A_weapon_is_taken_into_a_free_slot_dropped_and_frozen_where_it_comes_to_rest()
    {
        var shotgun = Take(Firearms.Shotgun.Template);
        Assert.Equal((shotgun, Tags.Escopeta, false), (Inventory.Slot[1], shotgun.Tag, shotgun.Active));

        // The gun was stowed inactive in its slot, so it is brought to hand and given half a
        // second before Q drops it.
        game.Press(Key.Digit1);
        game.Run(0.5f);
        game.Press(Key.Q);
        // Right after the drop physics still moves the gun; its body has to turn kinematic within
        // 8 seconds, once it has come to rest.
        Assert.False(shotgun.Require<Body>().Kinematic);
        game.RunUntil(() => shotgun.Require<Body>().Kinematic, within: 8);

        Assert.Equal((null, Tags.Interactable), (Inventory.Slot[1], shotgun.Tag));
        Assert.InRange(shotgun.Position.Y, 0, 0.2f);
        Assert.True(shotgun.Require<ObjetoScript>().MiAura!.IsLive);
    }

    [Fact]
    public void Taking_a_weapon_with_another_in_hand_exchanges_them()
    {
        var pistol = game.Arm(Firearms.Pistol);

        // With the pistol in hand the katana goes straight to the hand and is active, unlike the
        // shotgun above, which was stowed. The pistol's null parent shows that it was let go.
        var katana = Take(Blades.Katana.Template);

        Assert.Equal(katana, Inventory.HeldItem);
        Assert.True(katana.Active);
        Assert.Null(pistol.Parent);
    }

    /// <summary>
    /// The first four firearms are carried. The pistol is one of them and is refused as a
    /// duplicate; the rifle is not, and is refused as a fifth item.
    /// </summary>
    [Theory]
    [InlineData(FirearmId.Pistola, "already")]
    [InlineData(FirearmId.Rifle, "carry")]
    public void A_second_of_a_kind_or_a_fifth_item_is_refused(int id, string reason)
    {
        foreach (var gun in Firearms.All.Take(4))
            game.Arm(gun);
        // A weapon in hand would be exchanged for the offered one, as in the test above, so this
        // key comes before the offer.
        game.Press(Key.Digit0);

        var offered = Take(Firearms.All[id].Template);

        Assert.Null(offered.Parent);
        Assert.Contains(reason, Prompt);
    }

    [Fact]
    public void Ammunition_needs_its_gun_and_fills_the_reserve_no_further_than_its_limit()
    {
        var box = Take(Firearms.Pistol.Ammunition);
        Assert.Equal("You don't have a pistol", Prompt);

        var pistol = Hold(Firearms.Pistol);
        // Three rounds short of the limit, the reserve must stop exactly at the limit, and the box
        // is used up all the same.
        pistol.MunicionExtra = pistol.MaximaMunicionExtra - 3;
        game.Press(MouseButton.Left);
        Assert.Equal(pistol.MaximaMunicionExtra, pistol.MunicionExtra);
        Assert.False(box.Exists);

        // The reserve is now full, so a second box is refused and stays in the scene.
        Assert.True(Take(Firearms.Pistol.Ammunition).Exists);
    }

    [Fact]
    public void Kits_and_grenades_are_taken_only_while_there_is_room()
    {
        (Player.Curas, Player.Granadas) = (Player.MaxCuras, Player.MaxGranadas - 1);

        // Grenades are one short of their limit, so the box is consumed; kits are already at
        // theirs, so the kit remains.
        Assert.False(Take(Supplies.GrenadeBox).Exists);
        Assert.True(Take(Supplies.HealingKit).Exists);

        Assert.Equal((Player.MaxCuras, Player.MaxGranadas), (Player.Curas, Player.Granadas));
    }

    [Fact]
    public void A_tape_plays_only_with_a_recorder()
    {
        var words = Firearms.Pistol.Name;
        Player.tieneGrabadora = false;
        var tape = Take(Supplies.Tape("Tape", words, words, Colour.White));
        Assert.Equal("You don't have a tape recorder", Prompt);

        // The refused tape still lies in view, so one more click is enough. It is then
        // deactivated, not destroyed.
        Player.tieneGrabadora = true;
        game.Press(MouseButton.Left);

        Assert.True(Player.escuchandoGrabadora);
        Assert.False(tape.Active);
    }

    [Fact]
    public void A_marker_leaves_one_box_for_a_carried_gun_when_the_player_comes_near()
    {
        game.Arm(Firearms.Revolver);
        var marker = Supplies.AmmunitionSpawner.Create(new(0, 0.5f, 40), Quaternion.Identity);
        game.Run(4);
        Assert.Empty(Scene.All<MunicionScript>());

        // At 40 units the marker produced nothing in 4 seconds; at 10 it has 6 seconds to leave
        // exactly one box.
        marker.Position = new(0, 0.5f, 10);
        game.Run(6);

        var box = Assert.Single(Scene.All<MunicionScript>());
        Assert.Equal(Tags.Revolver, box.tagArma);
        Assert.InRange(box.CuantaMunicion, 1, Firearms.Revolver.Box.Count);
    }

    [Fact]
    public void A_shot_crate_bursts_once_leaves_its_loot_on_the_floor_and_is_cleared_away()
    {
        Hold(Firearms.Shotgun);
        var crate = Crates.Crate.Create(new(0, 0, 4), Quaternion.Identity);

        FireAt(new(0, 0.35f, 4));
        game.Run(15);

        Assert.False(crate.Exists);
        var loot = Assert.Single(Scene.Roots, root => root.Tag == Tags.Interactable);
        Assert.InRange(loot.DistanceTo(new Vector3(0, 0, 4)), 0, 1.5f);
    }

    /// <summary>
    /// With 300 crates and a tolerance of 0.08, a share of 0.64 accepts about 168 to 216 boxes.
    /// </summary>
    [Theory]
    [InlineData(true, 0.64f)]
    [InlineData(false, 0)]
    public void Crates_mostly_hold_ammunition_for_what_is_carried_and_guns_with_half_a_reserve(bool armed, float share)
    {
        const int Opened = 300;
        game.Arm(armed ? Firearms.Carbine : Blades.Machete);
        for (var i = 0; i < Opened; i++)
            Crates
                .Crate.Create(new(i * 3, 0, 50), Quaternion.Identity)
                .Require<LootboxScript>()
                .Quebrar(null, default, Loot: true);

        var boxes = Scene.All<MunicionScript>().ToList();
        // The carbine given to the player is an ArmaScript too, so guns in the inventory are left
        // out of the count.
        var guns = Scene.All<ArmaScript>().Where(gun => !gun.objScript.enInventario).ToList();

        Assert.Equal(share, boxes.Count / (float)Opened, tolerance: 0.08f);
        Assert.All(boxes, box => Assert.Equal(Tags.FusilCombate, box.tagArma));
        Assert.InRange(guns.Count, 5, 30);
        Assert.All(
            guns,
            gun =>
                Assert.Equal(Shooter.MunicionExtraArmas[Shooter.cualArma(gun.objScript, false)] / 2, gun.MunicionExtra)
        );
    }

    /// <summary>
    /// Returns the item whether or not it was taken; it may already be destroyed, so callers check
    /// Exists before anything else.
    /// </summary>
    private SceneObject Take(Template template)
    {
        var item = template.Create(AtHerFeet, Quaternion.Identity);
        game.Run(0.2f);
        game.TurnViewTo(AtHerFeet);
        game.Press(MouseButton.Left);
        game.Step();
        return item;
    }
}
