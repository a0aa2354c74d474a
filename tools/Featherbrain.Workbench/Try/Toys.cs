/*
 * Gathers toy templates by reflection: In reads the public static fields of the given box types
 * and keeps the values that are templates. All holds that list for every box, built on first use
 * and shared by Names and Find, while Armoury reads its two boxes afresh each time.
 */
using System.Reflection;
using Featherbrain.Content.Templates;
using Featherbrain.Engine.Input;

namespace Featherbrain.Workbench.Try;

/// <summary>The toys by their template names: every template kept on the content's toy boxes.</summary>
internal static class Toys
{
    private static readonly Type[] Boxes = [typeof(Weapons), typeof(Gadgets), typeof(Photography), typeof(Foods), typeof(WaterWorks), typeof(Oddments)];

    private static readonly Lazy<Template[]> All = new(() => [.. In(Boxes)]);

    /// <summary>What is swung, fired, thrown or switched on.</summary>
    public static IEnumerable<Template> Armoury => In([typeof(Weapons), typeof(Gadgets)]);

    public static IEnumerable<string> Names => All.Value.Select(template => template.Name).Order();

    public static Template? Find(string name) => All.Value.FirstOrDefault(template => template.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Enum.Parse throws on a name that is no key, unlike Find, which answers an unknown name with
    /// null.
    /// </summary>
    public static Key KeyOf(string name) => Enum.Parse<Key>(name, ignoreCase: true);

    private static IEnumerable<Template> In(IEnumerable<Type> boxes) =>
        boxes.SelectMany(box => box.GetFields(BindingFlags.Public | BindingFlags.Static)).Select(field => field.GetValue(null)).OfType<Template>();
}
