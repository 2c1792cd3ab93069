namespace Skorvald.Content.Creatures;

/// <summary>Small hunters that watch the player from a distance and scatter when she comes near.</summary>
public static class Stalkers
{
    /// <summary>All points are in the world. The group flees when the player nears the first of its places.</summary>
    public static Template Group(Vector3[] places, Vector3 watching, Vector3 refuge, float shyness = 11) =>
        new(
            "DinosAcechando",
            group =>
            {
                var pack = places.Select(place => Stalker(group, place, watching)).ToArray();
                group.Add(
                    new DinoAcechadorScript
                    {
                        Navs = [.. pack.Select(stalker => stalker.Require<Agent>())],
                        LookAts = [.. pack.Select(stalker => stalker.Require<LookAt>())],
                        Anims = [.. pack.Select(stalker => stalker.Require<AnimationController>())],
                        DondeHuir = group.AddChild("Refuge", refuge),
                        DistanciaMinima = shyness,
                        AnimacionInicial = Acts.Watching,
                        AnimacionHuyendo = Acts.Fleeing,
                    }
                );
            }
        );

    private static SceneObject Stalker(SceneObject group, Vector3 place, Vector3 watching)
    {
        var stalker = group.AddChild("Stalker", place, Rotations.Facing((watching - place).Flat));
        CreatureBody.AddFigure(stalker, Bestiary.Compsognathus);
        stalker.Add(new Agent { Radius = 0.3f, Height = 0.7f });
        return stalker;
    }
}
