/*
 * Plays a random sound when an object on one of the chosen layers enters the trigger. A touch is
 * ignored while an earlier sound still plays, or when the toucher stands where it stood at the
 * last rustle.
 */
namespace Skorvald.Game.Core;

/// <summary>A bush that rustles when someone moves into its trigger.</summary>
public sealed class ArbustoScript : Component, ITriggerListener
{
    private const float Earshot = 15;

    public required LayerSet layersSuenan;
    public required IReadOnlyList<Sound> Sonidos;
    public float VolumenSonidos = 1;

    private SoundSource? SonidoPlayer;
    private Vector3 UltimaPosSonado;

    public void TriggerEntered(Collider other)
    {
        // Layer and position are read from the root, so a limb's collider counts as the whole
        // body.
        var ParentObj = other.Self.Root;
        if (
            SonidoPlayer is { IsPlaying: true }
            || ParentObj.Position.IsSamePoint(UltimaPosSonado)
            || !layersSuenan.Has(ParentObj.Layer)
        )
            return;
        // The source is made at the first rustle and then reused, so a later change of
        // VolumenSonidos has no effect on it.
        SonidoPlayer ??= Self.Add(new SoundSource { Range = Earshot, Volume = VolumenSonidos });
        SonidoPlayer.Play(Chance.Pick(Sonidos));
        UltimaPosSonado = ParentObj.Position;
    }
}
