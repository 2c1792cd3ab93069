/*
 * Gathers the templates that online play uses into one OnlineKit and defines the overlay shown
 * during a match. Reading Kit runs Build once, which takes the maps from the arcade and the rest
 * from the firearms, blades, supplies, creatures, outfits and online templates. The kit holds
 * lists for particular uses and also Kinds, a broad list that pairs a template with an optional
 * step that adds streams to a copy. A template newly added to a list must therefore reach Kinds
 * too, which most lists here feed by themselves.
 */
using Skorvald.Game.Multiplayer;

namespace Skorvald.Content.Online;

/// <summary>What online play is played on and with.</summary>
public static class OnlineMode
{
    /// <summary>The arcade's maps, which carry the online points as well.</summary>
    public static IReadOnlyList<Template> Maps => field ??= [.. ArcadeMode.Maps.Select(map => map.Template)];

    /// <summary>
    /// Built at the first read and kept, so later reads give the same kit and the same lists.
    /// </summary>
    public static OnlineKit Kit => field ??= Build();

    /// <summary>What lies over an online match: the time, the score, the role and, at the end, the result.</summary>
    public static readonly Template Hud = new(
        "CanvasPartida",
        root =>
        {
            root.AsOverlay(CanvasOrder.Mode);
            root.Text("Tiempo", At.Top(0, 28, 300, 44), Typography.Figure.Sized(34).Centred.Floating);
            root.Text("Puntos", At.TopRight(40, 32, 420, 120), Typography.Body.Sized(19).Right.Top.Floating);
            root.Text("Rol", At.TopLeft(40, 32, 520, 34), Typography.Title.Sized(26).Floating);
            root.Text("Objetivo", At.TopLeft(40, 70, 520, 54), Typography.Body.Sized(17).In(Theme.Muted).Top.Floating);
            root.Text("Centro", At.Centre(0, -170, 900, 110), Typography.Title.Sized(34).Centred.Floating);
            // The black cover and the result panel are built hidden, so a match begins with
            // neither in view.
            root.Image("Negro", At.Window(), null, Colour.Black).Self.Active = false;

            var result = root.Panel("Resultado", At.Centre(0, 0, 640, 420));
            result.Text("Titulo", At.Row(80, top: 28, margin: 32), Typography.Title.Sized(60).In(Theme.Amber).Centred);
            result.Text("Detalle", At.Row(40, top: 112, margin: 32), Typography.Body.Sized(21).Centred);
            // Fills the space between the detail line, which ends at 152, and the button, whose
            // top is 76 from the bottom: 420 - 164 - 96 leaves it 160 high.
            result.Text("Tabla", At.Inset(56, 164, 56, 96), Typography.Body.Sized(19).Top.Centred);
            result.Button("Continuar", At.Bottom(0, 28, 240, 48)).SelectedFirst(CanvasOrder.Mode);
            result.Active = false;
        }
    );

    /// <summary>
    /// Must not read Kit, whose getter is still waiting for this result and would call back here
    /// without end.
    /// </summary>
    private static OnlineKit Build()
    {
        // Joined to the weapons in the kinds below, so that a firearm which is not endless has a
        // kind even when the weapons list leaves it out.
        var found = Firearms.All.Where(firearm => !firearm.IsEndless).ToList();
        Template[] weapons =
        [
            Firearms.Pistol.Template,
            Firearms.Shotgun.Template,
            Firearms.AssaultRifle.Template,
            Firearms.HuntingRifle.Template,
            Firearms.MachinePistol.Template,
            Blades.Machete.Template,
            Firearms.CombatShotgun.Template,
            Firearms.Revolver.Template,
            Firearms.Carbine.Template,
            Blades.Katana.Template,
            Firearms.SubmachineGun.Template,
        ];
        // The ammunition of the pistol, the submachine gun and the shotgun is listed twice. The
        // kit keeps these repeats, while the kinds drop them.
        Template[] supplies =
        [
            Firearms.Pistol.Ammunition,
            Firearms.SubmachineGun.Ammunition,
            Firearms.Shotgun.Ammunition,
            Firearms.AssaultRifle.Ammunition,
            Firearms.HuntingRifle.Ammunition,
            Firearms.MachinePistol.Ammunition,
            Firearms.CombatShotgun.Ammunition,
            Firearms.Revolver.Ammunition,
            Firearms.Carbine.Ammunition,
            Firearms.Pistol.Ammunition,
            Firearms.SubmachineGun.Ammunition,
            Firearms.Shotgun.Ammunition,
            Supplies.HealingKit,
            Supplies.GrenadeBox,
        ];
        // The null holds place 0, so the inventory is at 1 and the crate at 5. Removing it would
        // shift them all. OfType skips it when the kinds are gathered.
        Template?[] prefabs =
        [
            null,
            PlayerCharacter.Inventory,
            OnlineTemplates.RevivalMarker,
            Barrels.Explosive,
            OnlineTemplates.Flag,
            Crates.Crate,
        ];
        // For the player and the creatures. The animation stream depends on the controller, so the
        // step has to run on a copy that is already built.
        Action<SceneObject> moving = copy =>
        {
            copy.Add<PoseStream>();
            if (copy.Get<AnimationController>() is not null)
                copy.Add<AnimationStream>();
        };
        // Distinct works within its own group, so a template put into two groups would be listed
        // twice. The casts give the tuples of a group the nullable action type that the list
        // expects.
        IEnumerable<(Template, Action<SceneObject>?)> kinds =
        [
            (OnlineTemplates.Communicator, null),
            (PlayerCharacter.Online, moving),
            (OnlineTemplates.NameTag, null),
            .. prefabs.OfType<Template>().Select(prefab => (prefab, (Action<SceneObject>?)null)),
            .. weapons
                .Concat(found.Select(firearm => firearm.Template))
                .Distinct()
                .Select(weapon => (weapon, (Action<SceneObject>?)null)),
            .. supplies.Distinct().Select(supply => (supply, (Action<SceneObject>?)null)),
            .. Bestiary.All.Select(species => (species.Template, (Action<SceneObject>?)moving)),
            .. Outfits.Online.Select(outfit => (outfit, (Action<SceneObject>?)null)),
            .. Maps.Select(map => (map, (Action<SceneObject>?)null)),
        ];
        return new OnlineKit
        {
            Communicator = OnlineTemplates.Communicator,
            Player = PlayerCharacter.Online,
            Maps = Maps,
            Prefabs = prefabs,
            Weapons = weapons,
            Supplies = supplies,
            Disguises = OnlineTemplates.Disguises,
            Kinds = [.. kinds],
            Hud = Hud,
        };
    }
}
