/*
 * Builds the touch canvas: a clear zone for looking, a stick with its knob, and round buttons that
 * each drive a pad button. The local function Key makes a button from a cached face, and Hidden
 * leaves the controls disabled. TouchControlsScript receives them all, so their visibility is
 * decided after Build has returned.
 */
using SkiaSharp;

namespace Skorvald.Content.Screens;

/// <summary>The on-screen controls: a stick under the left thumb, actions under the right, and the rest for looking.</summary>
internal static class TouchControls
{
    private static readonly Sprite StickBase = Sprite.Drawn(96, 96, canvas => Disc(canvas, 48, 34), resolution: 5);
    private static readonly Sprite StickKnob = Sprite.Drawn(
        48,
        48,
        canvas => canvas.Fill(Ink.Circle(24, 24, 22), Theme.Text with { A = 0.6f })
    );
    /// <summary>
    /// Keyed by the emblem's delegate, so asking again with an equal delegate returns the sprite
    /// already drawn.
    /// </summary>
    private static readonly Dictionary<Action<SKCanvas>, Sprite> Faces = [];

    public static void Build()
    {
        var canvas = new SceneObject("TouchControls").AsOverlay(CanvasOrder.Touch);
        var look = Hidden(canvas.Image("CamZone", At.Fill(), null, Colour.Clear));
        // Kept in a variable because the diagnostics at the end of Build read from this same
        // rotator.
        var rotator = look.Self.Add(new OnScreenCamRotator());
        var zone = Hidden(canvas.Image("MoveZone", At.BottomLeft(130, 90, 240, 240), StickBase));
        var knob = Hidden(zone.Self.Image("Move", At.Centre(0, 0, 72, 72), StickKnob));
        zone.Self.Add(new OnScreenStick { Knob = knob.Area });

        // Passes the picture to its own button script as the graphic and returns it for the fields
        // below. Only Run and Aim latch; the others keep the default.
        Picture Key(string name, Area area, Action<SKCanvas> emblem, PadButton drives, bool latches = false)
        {
            var face = Hidden(canvas.Image(name, area, FaceOf(emblem)));
            face.Self.Add(
                new PersistentOnScreenButton
                {
                    Drives = drives,
                    persistent = latches,
                    optionalGraphic = face,
                }
            );
            return face;
        }

        canvas.Add(
            new TouchControlsScript
            {
                CamZone = look,
                MoveZone = zone,
                Move = knob,
                Sprint = Key("Run", At.BottomLeft(40, 250, 76, 76), Emblems.Runner, PadButton.South, latches: true),
                Interact = Key("Interact", At.BottomRight(150, 180, 108, 108), Emblems.Hand, PadButton.East),
                Fire = Key("Fire", At.BottomRight(270, 110, 116, 116), Emblems.Cartridge, PadButton.RightShoulder),
                Aim = Key(
                    "Aim",
                    At.BottomRight(40, 270, 96, 96),
                    Emblems.Sights,
                    PadButton.LeftShoulder,
                    latches: true
                ),
                Jump = Key("Jump", At.BottomRight(44, 172, 80, 80), Emblems.Jump, PadButton.West),
                Reload = Key("Reload", At.BottomRight(160, 310, 72, 72), Emblems.Reload, PadButton.North),
                Grenade = Key("Grenade", At.BottomRight(52, 390, 68, 68), Emblems.Grenade, PadButton.Left),
                Aid = Key("Aid", At.BottomRight(136, 402, 68, 68), Emblems.Kit, PadButton.Right),
                Previous = Key("Previous", At.BottomRight(350, 256, 62, 62), Emblems.Previous, PadButton.Down),
                Next = Key("Next", At.BottomRight(276, 256, 62, 62), Emblems.Next, PadButton.Up),
                Pause = Key("Pause", At.TopRight(380, 20, 56, 56), Emblems.Pause, PadButton.Start),
                Extra = Key("Extra", At.TopRight(448, 20, 56, 56), Emblems.Status, PadButton.Select),
            }
        );

        // The object is made inactive before the script joins it, so the readout is off from the
        // start.
        var diagnostics = canvas.Text("Diagnostics", At.Top(0, 90, 400, 90), Typography.Small.Floating).Self;
        diagnostics.Active = false;
        diagnostics.Add(new DebugScript { cam = rotator });
    }

    /// <summary>
    /// Sets the control up to take touches but leaves it disabled, and returns the same picture so
    /// that calls can be nested.
    /// </summary>
    private static Picture Hidden(Picture control)
    {
        (control.TakesPointer, control.Enabled) = (true, false);
        return control;
    }

    /// <summary>
    /// Looks the face up first and draws only on a miss; the assignment stores the new sprite and
    /// is also the result.
    /// </summary>
    private static Sprite FaceOf(Action<SKCanvas> emblem) =>
        Faces.GetValueOrDefault(emblem)
        ?? (
            Faces[emblem] = Sprite.Drawn(
                84,
                84,
                canvas =>
                {
                    Disc(canvas, 42, 40);
                    // Moving by 18 on an 84-wide sprite leaves 48 units between equal borders,
                    // which centres an emblem drawn in a 48 by 48 square.
                    canvas.Moved(18, 18, c => c.Stamp(emblem, Theme.Text));
                }
            )
        );

    private static void Disc(SKCanvas canvas, float middle, float radius)
    {
        // The outline's width follows the radius, so the 34 stick base gets a line of about 1.3
        // and the 40 button face one of about 1.5.
        canvas.Fill(Ink.Circle(middle, middle, radius), Theme.Night with { A = 0.38f });
        canvas.Stroke(Ink.Circle(middle, middle, radius), radius / 26, Theme.Text with { A = 0.5f });
    }
}
