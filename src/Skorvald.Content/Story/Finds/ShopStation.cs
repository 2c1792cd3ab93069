/*
 * Builds the shop station whenever its template runs: Build adds the Cabinet model for looks, one
 * box collider for touch, and a script that is given the shop screen's template and a looping
 * music source. The model is static and shared, while collider, sound source and script are made
 * anew for each station. A safe zone is added last.
 */
namespace Skorvald.Content.Story;

/// <summary>A quartermaster's cabinet under a green lamp. It opens the points shop, and nothing spawns while she is near.</summary>
internal static class ShopStation
{
    private const float SafeRadius = 14;

    public static readonly Template Template = new("PuestoSetup", Build);

    private static readonly Colour Green = new(0.45f, 1, 0.55f);

    private static readonly Model Cabinet = new(m =>
    {
        m[Coats.DarkConcrete].Box((0, -0.25, 0.1), (1.9, 0.7, 1.2), 0.04f);
        m[Coats.Olive].Box((0, 1.05, -0.12), (1.5, 1.9, 0.36), 0.02f).Box((0, 0.5, 0.1), (1.5, 0.8, 0.5), 0.02f);
        m[Coats.Rubber].Box((0, 1.42, 0.06), (1.34, 0.9, 0.02));
        m[Materials.ChainLink].Polygon((-0.68, 0.95, 0.26), (0.68, 0.95, 0.26), (0.68, 1.9, 0.26), (-0.68, 1.9, 0.26));
        m.BothSides(() => m[Coats.Olive].Box((0.72, 1.45, 0.15), (0.06, 1.1, 0.26)));
        m[Coats.RustySheet].Box((0, 2.32, 0.25), (2, 0.03, 1.3), (10, 0, 0));
        m.Put(Signs.Board("INTENDÊNCIA", 1.4f, 0.3f, Signs.Chalk, Signs.Green), (0, 2.06, 0.28));
        m.Put(Signs.Stencil("TROQUE SEUS PONTOS", 1.2f, 0.18f), (0, 0.6, 0.34));
        m[Materials.Glowing(Green)].Sphere((0, 2.5, 0.3), (0.08, 0.12, 0.08), sides: 8);
        // The light is 45 percent of the way from the lamp's green to white, about (0.70, 1,
        // 0.75), so it is paler than the glowing bulb.
        m.Shine((0, 2, 1), Colour.Lerp(Green, Colour.White, 0.45f), range: 8);
        // The guns hang 0.28 apart at z 0.14, between the rubber backing, whose face is at 0.07,
        // and the chain link at 0.26.
        foreach (
            var (y, gun) in ((float, Weapon)[])
                [(1.68f, Firearms.Shotgun), (1.4f, Firearms.AssaultRifle), (1.12f, Firearms.SubmachineGun)]
        )
            m.Fixture("Stock", (-0.15, y, 0.14), rack => gun.Dress(rack), euler: (0, 90, 0));
    });

    private static void Build(SceneObject station)
    {
        (Cabinet.AddTo(station).Tag, station.Layer) = (Tags.Interactable, Layer.Metal);
        // Reaches from -0.2 to 2.2 in height and encloses the body of the cabinet, but not the
        // sheet roof or the wider plinth.
        station.Add(new BoxCollider { Centre = new(0, 1, 0.03f), Size = new(1.5f, 2.4f, 0.7f) });
        station.Add(
            new AbrirMenuSetupScript
            {
                PlayerSetupCanvas_Prefab = ShopScreen.Template,
                Sonido = station.Add(
                    new SoundSource
                    {
                        Clip = MenuMusic.Shop,
                        Loops = true,
                        Volume = 0.6f,
                    }
                ),
            }
        );
        Scatterings.AddSafeZone(station, Vector3.Zero, SafeRadius);
    }
}
