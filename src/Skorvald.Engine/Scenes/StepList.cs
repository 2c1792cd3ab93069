/*
 * Raises one recurring callback on the components that override it. Offer only queues a component;
 * Run merges the queue into the sorted members and then walks them. What is offered during a walk
 * therefore waits for the next Run. A bit in the component's Listed prevents double entry and is
 * cleared on removal.
 */
using System.Reflection;

namespace Skorvald.Engine.Scenes;

/// <summary>The running components that override one recurring step, in their order.</summary>
internal sealed class StepList(Callback step)
{
    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];
    private readonly Dictionary<Type, bool> overriders = [];

    public void Offer(Component component)
    {
        if ((component.Listed & step) != 0 || !Overrides(component.GetType()))
            return;
        component.Listed |= step;
        newcomers.Add(component);
    }

    public void Run()
    {
        AdmitNewcomers();
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~step;
                continue;
            }
            // Compacts in place: with A, B, C and B stopped, C moves to index 1 and one entry is
            // cut off.
            members[kept++] = component;
            if (component.HadFirstFrame)
                component.Raise(step);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    public void Clear()
    {
        members.Clear();
        newcomers.Clear();
    }

    private void AdmitNewcomers()
    {
        foreach (var component in newcomers)
        {
            // With keys 10, 20, 20, a newcomer of key 10 goes to index 1, behind its equal.
            var place = members.Count;
            while (place > 0 && members[place - 1].SortKey > component.SortKey)
                place--;
            members.Insert(place, component);
        }
        newcomers.Clear();
    }

    // Most components are meshes and colliders with no steps at all; they should cost a frame nothing.
    private bool Overrides(Type type)
    {
        if (!overriders.TryGetValue(type, out var overrides))
        {
            // An inherited, unchanged method still reports Component as its declaring type.
            var method = type.GetMethod($"On{step}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            overriders[type] = overrides = method?.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
