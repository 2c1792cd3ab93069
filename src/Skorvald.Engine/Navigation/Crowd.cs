namespace Skorvald.Engine.Navigation;

/// <summary>Steps all agents, and eases apart those that stand in each other.</summary>
internal static class Crowd
{
    /// <summary>The share of an overlap that is undone in a second.</summary>
    private const float Stiffness = 12;

    /// <summary>In metres per second.</summary>
    private const float HardestShove = 8;

    /// <summary>Kept in order from west to east, so that each agent is compared with its few neighbours only.</summary>
    private static readonly List<Agent> Agents = [];

    public static void Add(Agent agent) => Agents.Add(agent);

    public static void Remove(Agent agent) => Agents.Remove(agent);

    public static void Step(float seconds)
    {
        if (seconds == 0 || Agents.Count == 0)
            return;

        Sort();
        for (var i = 0; i < Agents.Count; i++)
        {
            var east = Agents[i].Self.Position.X + Agents[i].Radius;
            for (var j = i + 1; j < Agents.Count && West(Agents[j]) < east; j++)
                Separate(Agents[i], Agents[j], seconds);
        }

        foreach (var agent in Agents)
        {
            WalkGrid.Refresh();
            agent.Shove = Maths.MoveTowards(Vector3.Zero, agent.Shove, HardestShove * seconds);
            agent.Step(seconds);
            agent.Shove = Vector3.Zero;
        }
    }

    private static float West(Agent agent) => agent.Self.Position.X - agent.Radius;

    /// <summary>An insertion sort, since the order hardly changes from frame to frame.</summary>
    private static void Sort()
    {
        for (var i = 1; i < Agents.Count; i++)
        for (var j = i; j > 0 && West(Agents[j - 1]) > West(Agents[j]); j--)
            (Agents[j - 1], Agents[j]) = (Agents[j], Agents[j - 1]);
    }

    private static void Separate(Agent a, Agent b, float seconds)
    {
        var offset = b.Self.Position - a.Self.Position;
        var overlap = a.Radius + b.Radius - offset.Flat.Length();
        if (overlap < 0.01f || offset.Y > a.Height || -offset.Y > b.Height)
            return;

        var apart =
            offset.Flat.Length() > 1e-3f
                ? offset.Flat.Normalised
                : Rotations.Yaw(Chance.Range(0f, 360f)).Turn(Vector3.UnitZ);
        var push = apart * overlap * MathF.Min(1, Stiffness * seconds);
        var share = Yielding(a) / (Yielding(a) + Yielding(b));
        a.Shove += Sidestep(a, apart, seconds) - push * share;
        b.Shove += Sidestep(b, -apart, seconds) + push * (1 - share);
    }

    private static float Yielding(Agent agent) =>
        (50 + agent.Priority) * (agent.Stopped ? 0.3f : 1) / (agent.Radius * agent.Radius + 0.01f);

    /// <summary>Turns the part of a walker's step that leads into another into a step around it.</summary>
    private static Vector3 Sidestep(Agent agent, Vector3 towards, float seconds)
    {
        var closing = Vector3.Dot(agent.Velocity, towards) * seconds;
        if (closing <= 0)
            return Vector3.Zero;
        var around = new Vector3(towards.Z, 0, -towards.X);
        return (around * (Vector3.Dot(agent.Velocity, around) < 0 ? -0.6f : 0.6f) - towards * 0.7f) * closing;
    }
}
