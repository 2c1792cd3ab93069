/*
 * Photographs the cast in sheets, and one actor in a range of poses. Shots pairs each name with a
 * delegate, and the methods below set the backdrop and picture size, embody people and aim the
 * camera. Faces, Speaking and Acts show one actor at a time, snapping and destroying each before
 * the next, while LineUp leaves its whole group standing together.
 */
using Skorvald.Content.Items;
using Skorvald.Content.People;
using static Skorvald.Content.People.Gestures;
using static Skorvald.Content.People.Stances;

namespace Skorvald.Playtest;

/// <summary>The cast: their faces, their clothes, and the stances and gestures that they act with.</summary>
internal sealed class CastShots : IShotSet
{
    /// <summary>
    /// LineUp's spacing is worked out for this number, so change the two together. Twenty people
    /// would make sheets of 9, 9 and 2.
    /// </summary>
    private const int PerSheet = 9;

    public IEnumerable<Shot> Shots =>
        [
            .. Cast
                .Everyone.Chunk(PerSheet)
                .Select((people, sheet) => new Shot($"cutscenes/faces-{sheet + 1}", studio => Faces(studio, people))),
            .. Cast
                .Everyone.Chunk(PerSheet)
                .Select((people, sheet) => new Shot($"cutscenes/cast-{sheet + 1}", studio => LineUp(studio, people))),
            new("cutscenes/speaking", Speaking),
            new("cutscenes/stances", studio => Acts(studio, Postures(), distance: 4.4f, height: 0.7f)),
            new("cutscenes/gestures", studio => Acts(studio, Manners(), distance: 2.6f, height: 1.25f)),
        ];

    /// <summary>
    /// Each act pairs a stance of the body with a pose of the hands, and Acts takes one picture of
    /// each in this order.
    /// </summary>
    private static Act[] Postures() =>
        [
            new(Easy, Hanging),
            new(Braced, RifleAimed),
            new(Easy, RifleAtRest),
            new(Seated, OnKnees),
            new(Kneeling, OnKnees),
            new(Crawling, OnGround),
            new(Slumped, ClutchingOnGround),
            new(Reclining, ClutchingOnGround),
            new(Supine, Sprawled),
            new(Prone, SprawledForwards),
            new(Seated, Sipping),
            new(Seated, Reading),
        ];

    /// <summary>
    /// The stance is Easy throughout, so that only the hands differ from picture to picture.
    /// </summary>
    private static Act[] Manners() =>
        [
            .. new[]
            {
                OnHips,
                Behind,
                Surrendering,
                Calming,
                Pleading,
                Shrugging,
                Cowering,
                Folded,
                Clasped,
                Praying,
                Lecturing,
                Pointing,
                OnHeart,
                RubbingNeck,
                Thinking,
                Clutching,
            }.Select(hands => new Act(Easy, hands)),
        ];

    private static void Faces(Studio studio, Person[] people)
    {
        studio.Backdrop();
        (Display.Width, Display.Height) = (900, 900);
        foreach (var person in people)
        {
            var actor = person.Embody(new SceneObject(person.Name), Roles.Standing);
            studio.Step(2);
            // The head is read after the two steps, so that the camera is aimed at where the pose
            // has put it, whatever the person's height.
            var face = actor.Head.Position + Vector3.UnitY * 0.03f;
            studio.Look(face + new Vector3(-0.35f, 0.03f, 1), face, 20);
            studio.Snap();
            actor.Figure.Destroy();
        }
    }

    private static void Speaking(Studio studio)
    {
        studio.Backdrop();
        (Display.Width, Display.Height) = (1200, 1200);
        (Person Who, Expression Face)[] speakers =
        [
            (Cast.Tais, Expression.Calm),
            (Cast.Tais, Expression.Worried),
            (Cast.Artur, Expression.Warm),
            (Cast.Drammel, Expression.Stern),
        ];
        foreach (var (who, face) in speakers)
        {
            var actor = who.Embody(new SceneObject(who.Name), Role.Of(new Act(Upright, Hanging, face)));
            // Only the calm speaker is given 0 and the others 2, so Tais appears once with each.
            actor.Figure.Require<Speech>().Speak(face == Expression.Calm ? 0 : 2);
            studio.Run(0.5f);
            var eyes = actor.Head.Position + Vector3.UnitY * 0.02f;
            studio.Look(eyes + new Vector3(0.25f, 0.03f, 1), eyes, 16);
            studio.Snap();
            // The next speaker is embodied afresh, and this one would otherwise still be in the
            // picture.
            actor.Figure.Destroy();
        }
    }

    private static void LineUp(Studio studio, Person[] people)
    {
        studio.Backdrop();
        var stage = new SceneObject("Stage");
        // The roles repeat every four places, so places 0, 4 and 8 are all Standing.
        StateMachine[] roles = [Roles.Standing, Roles.ArmsFolded, Roles.Commanding, Roles.Anxious];
        // Nine people run from x = 2.2 to -2.2 with place 4 in the middle at 0. Odd places stand
        // 0.3 further from the camera, which staggers the row.
        foreach (var (place, person) in people.Index())
            person.Place(stage, roles[place % roles.Length], new(2.2f - 0.55f * place, 0, -0.3f * (place % 2)), yaw: 0);
        studio.Step(2);
        (Display.Width, Display.Height) = (1800, 760);
        studio.Look(new(0, 1.3f, 6), new(0, 0.95f, 0), 21);
    }

    /// <summary>
    /// The distance and height frame the picture: the stances are taken from 4.4 away around 0.7,
    /// for the whole body, and the gestures from 2.6 around 1.25, for the hands.
    /// </summary>
    private static void Acts(Studio studio, Act[] acts, float distance, float height)
    {
        studio.Backdrop();
        (Display.Width, Display.Height) = (720, 640);
        foreach (var act in acts)
        {
            var actor = Cast.Artur.Embody(new SceneObject("Actor"), Role.Of(act));
            // Only these two poses need something to hold; the other hands stay empty.
            if (act.Hands == RifleAimed || act.Hands == RifleAtRest)
                actor.Arm(Firearms.AssaultRifle);
            studio.Step(2);
            var middle = Vector3.UnitY * height;
            // The turned unit vector fixes the angle and the distance only scales it, so stances
            // and gestures are seen from the same side.
            studio.Look(middle + Rotations.Euler(-10, 35, 0).Turn(Vector3.UnitZ) * distance, middle, 30);
            studio.Snap();
            actor.Figure.Destroy();
        }
    }
}
