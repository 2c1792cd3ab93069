/*
 * Collects sounds by walking the game's objects with reflection. All starts from the static fields
 * of the game's assembly and the components in the scene, and follows PartsOf from object to
 * object until the stack is empty. The set of seen objects stops cycles, and MayHoldSounds limits
 * whose fields and properties are opened.
 */
using System.Collections;
using System.Reflection;

namespace Skorvald.Playtest;

/// <summary>Finds every sound that the content's catalogues lead to, so that none has to be listed by hand.</summary>
public static class SoundFinder
{
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly Catalogues = typeof(SkorvaldGame).Assembly;

    public static IEnumerable<Sound> All()
    {
        // Stays open for the whole walk, since the query below is lazy and reads the fields only
        // when the stack is filled.
        using var game = new Session();
        // Static fields of an open generic type cannot be read, so such types are left out.
        var roots =
            from type in Catalogues.GetTypes()
            where !type.ContainsGenericParameters
            from field in type.GetFields(AnyAccess | BindingFlags.Static)
            select field.GetValue(null);

        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<object?>([.. roots, .. Scene.All<Component>()]);
        while (pending.TryPop(out var next))
            if (next is not (null or string) && seen.Add(next))
                foreach (var part in PartsOf(next))
                    pending.Push(part);
        // A property may make a new Sound at each reading, so one name can turn up as several
        // objects; the first found stands for it.
        return seen.OfType<Sound>().DistinctBy(sound => sound.Name);
    }

    /// <summary>
    /// The order of cases matters. Arrays of plain values, such as samples, are dropped before each
    /// element gets boxed, while arrays of tuples go on. Dictionaries come before collections, or
    /// they would yield key-value pairs, which are not opened.
    /// </summary>
    private static IEnumerable<object?> PartsOf(object whole) =>
        whole switch
        {
            Array array when array.GetType().GetElementType() is { IsValueType: true, IsGenericType: false } => [],
            IDictionary table => table.Values.Cast<object?>(),
            ICollection items => items.Cast<object?>(),
            SoundSource source => [source.Clip],
            _ when MayHoldSounds(whole.GetType()) => FieldsOf(whole).Concat(SoundPropertiesOf(whole)),
            _ => [],
        };

    /// <summary>
    /// Tuples belong to the core library, so they have to be let in by their interface.
    /// </summary>
    private static bool MayHoldSounds(Type type) =>
        type.Assembly == Catalogues
        || type.Assembly == typeof(BrenkoPrefs).Assembly
        || type.IsAssignableTo(typeof(System.Runtime.CompilerServices.ITuple));

    private static IEnumerable<object?> FieldsOf(object whole) =>
        whole.GetType().GetFields(AnyAccess | BindingFlags.Instance).Select(field => field.GetValue(whole));

    /// <summary>Reading these makes the sounds that a catalogue entry only makes when asked.</summary>
    private static IEnumerable<object?> SoundPropertiesOf(object whole) =>
        from property in whole.GetType().GetProperties(AnyAccess | BindingFlags.Instance)
        where property.GetIndexParameters().Length == 0 && IsOfSounds(property.PropertyType)
        select property.GetValue(whole);

    /// <summary>
    /// Keeps the walk from running getters that have no sound to give.
    /// </summary>
    private static bool IsOfSounds(Type type) =>
        type == typeof(Sound)
        || type.IsAssignableTo(typeof(IEnumerable<Sound>))
        || (
            type.Assembly == Catalogues
            && type.GetProperties()
                .Any(part => part.PropertyType == typeof(Sound) || part.PropertyType == typeof(Sound[]))
        );
}
