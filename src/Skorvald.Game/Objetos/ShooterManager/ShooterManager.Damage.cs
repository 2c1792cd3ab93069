/*
 * Turns a hit on a collider into harm, and a kill into points. Dañar filters by layer, then picks
 * the receiver from the components on the struck object's root, or from the struck object's own
 * layer for barrels and shootable things. AñadirPuntos then looks for a root whose layer has
 * become Muerto and credits it if the attacker is a player. The running totals live in
 * BrenkoPrefs, while the corpse's own name records that it has been counted.
 */
namespace Skorvald.Game.Objetos;

public sealed partial class ShooterManager
{
    /// <summary>Ends the name of a dead creature whose kill has been counted.</summary>
    public const string CountedMark = "CNT";

    private const float HeadBonus = 3;
    private const float StreakSeconds = 4;

    /// <summary>
    /// Limits are exclusive: a total of exactly 10,000 unlocks nothing yet.
    /// </summary>
    private static readonly (int Above, int Achievement)[] PointsAchievements =
    [
        (10_000, Achievement.Collector),
        (50_000, Achievement.GreatCollector),
        (100_000, Achievement.MegaCollector),
    ];
    private static readonly (int Above, int Achievement)[] KillsAchievements =
    [
        (200, Achievement.Streak),
        (500, Achievement.MegaStreak),
    ];

    /// <summary>The points of the present streak of kills.</summary>
    public int PuntosRecientes;

    /// <summary>Whether players can hurt one another.</summary>
    public bool PVP = true;

    /// <summary>Where every shot, blow, blast and burn ends: hands the damage to whatever owns the struck collider.</summary>
    public void Dañar(
        SceneObject ObjetoDañar,
        SceneObject? QuienDaño,
        float daño,
        bool puedeHeadshot,
        Vector3 posicionDaño,
        bool efectos
    )
    {
        // An attacker that no longer exists becomes null: the damage still lands, but nobody earns
        // points for it.
        var attacker = QuienDaño.Exists ? QuienDaño.Root : null;
        var target = ObjetoDañar.Root;
        var isTarget =
            target.Layer is Layer.Player or Layer.Dinosaurio or Layer.Dinosaurio2 or Layer.Loot
            || ObjetoDañar.Layer is Layer.Barril or Layer.Disparable;
        if (!isTarget)
            return;

        // Has to be read before the damage is dealt, since a kill shows only as a change of the
        // root's layer to Muerto.
        var yaEstaMuerto = target.Layer == Layer.Muerto;
        // Goes by the name of the struck child, not of the root: 20 damage to a collider named
        // "Head" becomes 60.
        if (puedeHeadshot && (ObjetoDañar.Name.Contains("Head") || ObjetoDañar.Name.Contains("head")))
            daño *= HeadBonus;

        if (target.Get<DinosaurioScript>() is { } creature)
            creature.RecibirDaño(attacker, daño);
        else if (target.Get<MasterPlayer>() is { } player)
            HurtPlayer(player, attacker, daño, efectos);
        else if (target.Get<LootboxScript>() is { } crate)
            crate.Quebrar(attacker, posicionDaño, Loot: true);
        else if (ObjetoDañar.Layer == Layer.Barril)
            ObjetoDañar.Get<BarrilExplosivoScript>()?.Disparado(QuienDaño);
        else if (ObjetoDañar.Layer is Layer.Disparable or Layer.Prop or Layer.PropMove)
            ObjetoDañar.Send<IShootable>(shootable => shootable.Disparado());
        else
            Log.Warning(
                $"Problema: se intento dañar a un objeto: {target.Name} que no tiene ningun componente especifico para ser dañado"
            );

        if (!yaEstaMuerto)
            AñadirPuntos(attacker, target);
    }

    private void HurtPlayer(MasterPlayer victim, SceneObject? attacker, float damage, bool effects)
    {
        // Only attackers with a MasterPlayer can be stopped here; harm from creatures or from
        // nobody goes through whatever PVP says.
        if (attacker?.Get<MasterPlayer>() is { } rival && (!PVP || AreTeamMates(rival, victim)))
            return;

        victim.NuevoDaño(attacker, damage, animarUI: true, sonidos: effects);
        // Read after NuevoDaño, so that it reflects this very hit.
        if (victim.Muerto && attacker is not null)
            victim.QuienMeMato = attacker.Name.Replace(HitMark, "");
    }

    /// <summary>
    /// Team 0 means no team, so two players who both have 0 are not mates.
    /// </summary>
    private static bool AreTeamMates(MasterPlayer a, MasterPlayer b) =>
        a.EquipoMiembro != 0 && a.EquipoMiembro == b.EquipoMiembro;

    private void AñadirPuntos(SceneObject? QuienDaño, SceneObject AQuienDaño)
    {
        var isNewKill = AQuienDaño.Layer == Layer.Muerto && !AQuienDaño.Name.Contains(CountedMark);
        if (!BrenkoPrefs.activarPuntos || QuienDaño?.Layer != Layer.Player || !isNewKill)
            return;
        if (AQuienDaño.Get<DinosaurioScript>() is not { } creature)
        {
            Log.Info(
                $"Se intento dar puntos por la muerte de un objeto: {AQuienDaño.Name} pero este no tiene ningun componente para determinar los puntos"
            );
            return;
        }

        // The cast drops the fraction: 37.5 points count as 37.
        var value = (int)(BrenkoPrefs.multiplicadorPuntos * creature.PuntosMuerto);
        PuntosRecientes += value;
        // Puntos stops at its maximum while PuntosTotales goes on growing, so the achievements,
        // which read the total, stay within reach at the cap.
        BrenkoPrefs.Puntos = Math.Min(BrenkoPrefs.Puntos + value, BrenkoPrefs.PuntosMaximo);
        BrenkoPrefs.PuntosTotales += value;
        BrenkoPrefs.Kills++;
        AQuienDaño.Name += CountedMark;

        // Each kill restarts the countdown: kills at 0 and 3 seconds form one streak, cleared at
        // 7.
        Cancel(LimpiarPuntosRecientes);
        After(StreakSeconds, LimpiarPuntosRecientes);
        CheckearPorLogrosPuntos();
        CheckearPorLogrosKills();
    }

    private void LimpiarPuntosRecientes() => PuntosRecientes = 0;

    private static void CheckearPorLogrosPuntos() => Unlock(PointsAchievements, BrenkoPrefs.PuntosTotales);

    private static void CheckearPorLogrosKills() => Unlock(KillsAchievements, BrenkoPrefs.Kills);

    private static void Unlock((int Above, int Achievement)[] milestones, int count)
    {
        // Goes through the whole table, so one large gain can unlock several: a total of 60,000
        // gives the first two points achievements if they are still locked.
        foreach (var (above, achievement) in milestones)
            if (count > above && !BrenkoPrefs.Logros.LogroDesbloqueado[achievement])
                BrenkoPrefs.Logros.DesbloquearLogro(achievement);
    }
}
