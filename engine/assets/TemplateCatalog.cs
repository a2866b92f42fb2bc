using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plomby.Engine.Assets;

/// <summary>Every template by its address, in any letter case.</summary>
public sealed class TemplateCatalog
{
    private static readonly ConcurrentDictionary<Assembly, Action<TemplateCatalog>> Declared = new();

    private readonly Dictionary<string, Template> _templates = new(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<Template> All => _templates.Values;

    /// <summary>Called by the table that the build writes into each assembly; see <see cref="TemplateAttribute"/>.</summary>
    public static void Declare(Assembly assembly, Action<TemplateCatalog> addTemplates) => Declared[assembly] = addTemplates;

    public Template? Find(string address) => _templates.GetValueOrDefault(address);

    public void Add(Template template)
    {
        if (!_templates.TryAdd(template.Name, template))
            throw new InvalidOperationException($"Two templates have the address '{template.Name}'.");
    }

    /// <summary>Adds what an assembly declares; see <see cref="TemplateAttribute"/>.</summary>
    public void AddFrom(Assembly assembly)
    {
        // An assembly's table declares itself when the assembly's code first runs, which loading alone does not do.
        RuntimeHelpers.RunModuleConstructor(assembly.ManifestModule.ModuleHandle);
        if (Declared.TryGetValue(assembly, out var addTemplates))
            addTemplates(this);
    }
}
