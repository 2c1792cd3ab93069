/*
 * Poses people in a game on the range and measures the result: feet, hands, eyes and lowest bones
 * are read as positions and held to small tolerances, and cutscene states are read by name. Two
 * tests embody an actor of their own and drive it directly; the other two use the game's player.
 * The animation has to be stepped or skipped forward before a pose is read, or the earlier one is
 * measured.
 */
using System.Reflection;
using Skorvald.Content.Items;
using Skorvald.Content.People;

namespace Skorvald.Game.Tests;

public sealed class HumanMotionTests
{
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 0)]
    [InlineData(3.4f, 90)]
    [InlineData(3.4f, 180)]
    [InlineData(6.4f, 0)]
    public void A_foot_on_the_ground_does_not_slide(float speed, float heading)
    {
        using var game = TestGame.OnRange();
        var walker = Cast.Tais.Embody(new SceneObject("Walker"), Role.Of(new Act(Stances.Walking, Gestures.Hanging)));
        var foot = walker.Figure.FindDescendant(Bone.NameOf(BodySide.Left.Foot))!;
        walker.Animation.DetailDistance = float.PositiveInfinity;
        var slides = new List<float>();

        for (var frame = 0; frame < 400; frame++)
        {
            var before = foot.Position;
            // The test itself moves the figure, by a sixtieth of its speed per step, and leaves
            // the legs to keep up.
            walker.Figure.Position += Rotations.Yaw(heading).Turn(Vector3.UnitZ) * speed / 60;
            game.Step();
            // The first 61 frames let the walk settle, and a foot counts as grounded only if it is
            // low both before and after the step. The slide is a share of the walking speed: at
            // 1.5 the body moves 0.025 a step, so a foot moving 0.00125 gives 0.05.
            if (frame > 60 && MathF.Max(before.Y, foot.Position.Y) < HumanSkeleton.AnkleHeight + 0.002f)
                slides.Add((foot.Position - before).Length() * 60 / speed);
        }

        // The median forgives a few frames of landing and lifting. If the foot never touched the
        // ground the list is empty and ElementAt throws, so that fails too.
        Assert.InRange(slides.Order().ElementAt(slides.Count / 2), 0, 0.05f);
    }

    [Fact]
    public void Every_gun_is_aimed_along_the_view_with_the_left_hand_on_it_at_any_pitch()
    {
        using var game = TestGame.OnRange();
        var player = game.Player;
        foreach (var firearm in Firearms.All)
        {
            var gun = game.Arm(firearm);
            game.RaiseWeapon();
            foreach (var pitch in (float[])[-70, 0, 70])
            {
                player.MainCam.Self.LocalAngles = new(pitch, 0, 0);
                game.Step(3);
                var eye = player.MainCam.Self;
                // Measured in the gun's own space, so that one support point holds at every pitch.
                var leftHand = gun.ToLocal(player.ManoIzquierda.ToWorld(HandGrip.Position));
                Assert.True(Maths.Angle(gun.Forward, eye.Forward) < 2, $"{firearm.Kind} points astray at {pitch}.");
                Assert.True(
                    leftHand.DistanceTo(firearm.Hold.Support ?? Vector3.Zero) < 0.04f,
                    $"{firearm.Kind}: the left hand is at {leftHand} at {pitch}."
                );
                Assert.True(
                    (eye.Position - player.Self.Position).Flat.Length() < 0.3f,
                    $"Her eye leaves her capsule at {pitch}."
                );
            }
            game.LowerWeapon();
            // The inventory is emptied so that the next gun starts from the same state as the
            // first.
            player.playerInv.LimpiarInventario();
            game.Step();
        }
    }

    [Fact]
    public void Every_state_of_every_role_keeps_the_body_whole_and_above_the_ground()
    {
        using var game = TestGame.OnRange();
        var roles = typeof(Roles)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(role => (role.Name, (StateMachine)role.GetValue(null)!));
        foreach (var (name, role) in roles.Append(("Tais", PlayerMotion.Machine)))
        {
            var actor = Cast.Tais.Embody(new SceneObject(name), role);
            var bones = actor.Figure.Child("Body").Require<SkinnedView>().Bones;
            var layer = role.Layers.Count - 1;
            actor.Animation.SetWeight(layer, 1);
            foreach (var state in role.Layers[layer].StateNames)
            {
                actor.Animation.Play(state, layer);
                // The skip comes before the measuring, so a state of one second is checked at
                // 0.25, 0.5, 0.75 and 1, and the time in the message is the one before the skip.
                for (var time = 0f; time < actor.Animation.StateLength(layer); time += 0.25f)
                {
                    actor.Animation.Skip(0.25f);
                    var lowest = bones.MinBy(bone => bone.Position.Y)!;
                    Assert.True(
                        lowest.Position.Y > -0.09f,
                        $"{name}/{state} at {time}: {lowest.Name} is at {lowest.Position}."
                    );
                }
            }
        }
    }

    [Fact]
    public void A_cue_left_over_from_an_earlier_scene_does_not_skip_her_first_pose()
    {
        using var game = TestGame.OnRange();
        var player = game.Player;
        // Set before the scene begins, this is the stale cue. Were it obeyed, the state a second
        // later would no longer be the plain first pose.
        player.NuevoParametroCutsceneLayer(4);
        player.NuevaAnimacionCutsceneLayer("TaisGarim1");
        game.Run(1);
        Assert.Equal("TaisGarim1", player.playerAnim.currentAnim!.StateName(PlayerCharacterAnimation.layerCutscene));

        // The same kind of cue given during the scene must work, and move her on to beat 1.
        player.NuevoParametroCutsceneLayer(1);
        game.Step();
        Assert.Equal(
            Role.Beat("TaisGarim1", 1),
            player.playerAnim.currentAnim.StateName(PlayerCharacterAnimation.layerCutscene)
        );
    }
}
