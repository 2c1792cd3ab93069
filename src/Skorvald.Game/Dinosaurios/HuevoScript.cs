/*
 * Breaks an egg on its first shot, with effects and sound, and reports its number to the story. If
 * SpawnearDino is set, Hatch also creates a creature at the egg's "dinoPoint" child, aims it at
 * the player and has it leap to the egg.
 */
namespace Skorvald.Game.Dinosaurios;

/// <summary>One of the story's numbered eggs. A shot breaks it, and may bring its mother.</summary>
public sealed class HuevoScript : Component
{
    private const float SoundRange = 15;

    public int NumeroHuevo;
    public bool HuevoReventado;
    public bool SpawnearDino;
    public required SceneObject HuevoProp;
    public required IReadOnlyList<ParticleEmitter> Particulas;
    public required Sound Sonido;

    private SceneObject DinoPoint => Self.Child("dinoPoint");

    private SoundSource Reproductor => field ??= Self.Add(new SoundSource { Range = SoundRange });

    public void HuevoFueDisparado()
    {
        if (HuevoReventado)
            return;

        // Set before anything else, so that a second shot neither hatches nor reports again.
        HuevoReventado = true;
        foreach (var effect in Particulas)
            effect.Play();
        Reproductor.Play(Sonido);
        HuevoProp.Active = false;
        if (SpawnearDino)
            Run(Hatch());
        BrenkoPrefs.story.HuevoExplotado(NumeroHuevo);
    }

    /// <summary>
    /// Keeps only the yaw, so the creature stays level when the point is higher or lower.
    /// </summary>
    private static void TurnTo(SceneObject creature, Vector3 point) =>
        creature.Rotation = Rotations.Yaw((point - creature.Position).Yaw);

    private IEnumerator<Wait> Hatch()
    {
        var dino = BrenkoPrefs
            .DinoSpawn.DinosCarnivoros[Carnivore.Velociraptor]
            .Create(DinoPoint.Position, Quaternion.Identity);
        var creature = dino.Require<DinosaurioScript>();
        creature.Objetivo = BrenkoPrefs.CurrentPlayer.Self;
        // The leap runs on the creature itself and is not awaited; the turn to the player comes
        // after a fixed second.
        creature.Run(creature.SaltarCoroutine(Self.Position, rugir: true));
        TurnTo(dino, Self.Position);
        yield return Wait.Seconds(1);

        // It may have been killed or removed during that second.
        if (creature.Exists && !creature.Muerto)
            TurnTo(dino, BrenkoPrefs.CurrentPlayer.Self.Position);
    }
}
