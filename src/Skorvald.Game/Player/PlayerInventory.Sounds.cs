/*
 * Plays the inventory's sounds, each through a source that is added on first use.
 * ActualizarInventario calls ObjetoSonido with the held item's tag, or stops that source when the
 * hands are empty. Pickups go through a second source, so that stop doesn't reach them.
 */
namespace Skorvald.Game.Player;

public sealed partial class PlayerInventory
{
    private const float SoundRange = 8;

    /// <summary>The equip clip of each of <see cref="Tags.ItemKinds"/>; the three long heavy weapons share one.</summary>
    private static readonly int[] EquipClipOfKind = [0, 1, 2, 3, 4, 4, 5, 4, 6, 7, 8, 9, 10, 11, 12, 13];

    /// <summary>Picking up an item, and picking up supplies.</summary>
    public required IReadOnlyList<Sound> RecolectaClips;
    /// <summary>
    /// Indexed through EquipClipOfKind, whose highest entry is 13, so it needs at least 14 clips.
    /// </summary>
    public required IReadOnlyList<Sound> ObjetosClips;

    public SoundSource ReproductorRecolecta => field ??= Self.Add(new SoundSource { Range = SoundRange });

    public SoundSource ReproductorObjetos => field ??= Self.Add(new SoundSource { Range = SoundRange });

    public void ObjetoSonido(string objetoTag)
    {
        var kind = Tags.KindOf(objetoTag);
        if (kind < 0)
            Log.Info(
                $"Hubo un problema, no se encontro un sonido para el objeto con el tag: {objetoTag} se reproducira el sonido por defecto"
            );
        // A negative kind is raised to 0 and so plays clip 0; kinds 4, 5 and 7 play clip 4.
        ReproductorObjetos.Play(ObjetosClips[EquipClipOfKind[Math.Max(kind, 0)]]);
    }

    public void RecoleccionSonido(string objetoTag)
    {
        if (objetoTag != Tags.Municion && Tags.KindOf(objetoTag) < 0)
            Log.Info(
                $"Hubo un problema, no se encontro un sonido para la recoleccion del tag: {objetoTag} se reproducira el sonido por defecto"
            );
        ReproductorRecolecta.Play(RecolectaClips[objetoTag == Tags.Municion ? 1 : 0]);
    }
}
