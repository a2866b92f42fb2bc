using System.Reflection;

namespace Plomby.Engine.Assets;

/// <summary>Every template by its address, in any letter case.</summary>
public sealed class TemplateCatalog
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<string, Template> _templates = new(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<Template> All => _templates.Values;

    public Template? Find(string address) => _templates.GetValueOrDefault(address);

    public void Add(Template template)
    {
        if (!_templates.TryAdd(template.Name, template))
            throw new InvalidOperationException($"Two templates have the address '{template.Name}'.");
    }

    /// <summary>Adds what an assembly declares; see <see cref="TemplateAttribute"/>.</summary>
    public void AddFrom(Assembly assembly)
    {
        var methods = assembly.GetTypes().Where(HoldsTemplates).SelectMany(type => type.GetMethods(StaticMethods));
        foreach (var template in methods.SelectMany(DeclaredBy))
            Add(template);
    }

    private static bool HoldsTemplates(Type type) =>
        type.Name.EndsWith("Template", StringComparison.Ordinal) || type.Name.EndsWith("Templates", StringComparison.Ordinal);

    private static IEnumerable<Template> DeclaredBy(MethodInfo method)
    {
        if (method.ReturnType == typeof(IEnumerable<Template>) && method.GetParameters().Length == 0)
            return Call<IEnumerable<Template>>(method, []);

        return method.GetCustomAttributes<TemplateAttribute>()
            .Select(mark => new Template(mark.Address, () => Call<Node>(method, mark.Arguments), mark.Label));
    }

    private static T Call<T>(MethodInfo method, object[] arguments) =>
        (T)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
}
