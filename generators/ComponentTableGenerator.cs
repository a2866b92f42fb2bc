/*
 * Generates one source file per compilation that registers a factory and a copy routine for each
 * eligible component. Initialize picks classes by syntax, and EntryOf checks the symbol and writes
 * its code as text, using StateOf for the members to copy and CollectLists for the list types they
 * mention. Emit then joins the entries into one Register method. Accessor declarations travel
 * apart from registration code, since they become members of the generated class while the rest
 * goes into the method body.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Plomby.Generators;

/// <summary>
/// Writes, for each assembly, how each of its components is made and how a clone takes over its state, so that neither
/// needs reflection: public fields that are not read-only and publicly settable properties, less callbacks, of the class and
/// of all its bases. Each List&lt;T&gt; that such state can hold is declared too, so that a clone can duplicate it.
/// </summary>
[Generator]
public sealed class ComponentTableGenerator : IIncrementalGenerator
{
    /// <summary>
    /// Compared as text, so renaming or moving that class without changing this leaves the table
    /// empty, with no error from the generator.
    /// </summary>
    private const string ComponentClass = "Plomby.Engine.Nodes.Component";

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // A component has to name a base, so classes without a base list are discarded by syntax
        // alone, before the costlier symbol lookup.
        var entries = context.SyntaxProvider
            .CreateSyntaxProvider(
                static (node, _) => node is ClassDeclarationSyntax { BaseList: not null },
                static (syntax, token) => EntryOf(syntax.SemanticModel.GetDeclaredSymbol(syntax.Node, token) as INamedTypeSymbol))
            .Where(static entry => entry != null)
            .Collect();
        context.RegisterSourceOutput(entries, static (output, all) => output.AddSource("ComponentTable.g.cs", Emit(all!)));
    }

    private static Entry? EntryOf(INamedTypeSymbol? type)
    {
        if (type is not { IsAbstract: false, IsStatic: false } || !IsComponent(type) || !Names.IsVisible(type))
            return null;
        // The implicit constructor counts too. A class that has only constructors with parameters
        // gets no entry.
        if (type.InstanceConstructors.FirstOrDefault(constructor => constructor.Parameters.Length == 0) is not { } constructor)
            return null;

        var name = Names.Of(type);
        var code = new StringBuilder();
        var accessors = new StringBuilder();
        // Ordinal sorting removes duplicates and keeps the generated text the same from build to
        // build.
        var lists = new SortedSet<string>(System.StringComparer.Ordinal);
        var id = Names.Identifier(name);

        var create = $"static () => new {name}()";
        // A plain "new" would not compile against a private or protected constructor, nor with
        // required members left unset. The accessor calls the constructor directly and gets round
        // both.
        if (constructor.DeclaredAccessibility is Accessibility.Private or Accessibility.Protected || HasRequiredMembers(type))
        {
            accessors.AppendLine($"    [UnsafeAccessor(UnsafeAccessorKind.Constructor)] private static extern {name} New_{id}();");
            create = $"static () => New_{id}()";
        }

        code.AppendLine($"        ComponentTypes.Add({create}, static (original, copy, cloner) =>");
        code.AppendLine("        {");
        foreach (var member in StateOf(type))
        {
            var (memberType, declaring) = member switch
            {
                IFieldSymbol field => (field.Type, field.ContainingType),
                _ => (((IPropertySymbol)member).Type, member.ContainingType),
            };
            var read = $"original.{Names.Member(member.Name)}";
            // StateOf demands a public setter but accepts any getter. For "public int Speed {
            // private get; set; }" the read becomes Get_{id}_Speed(original), while the write
            // stays a plain assignment. The accessor's target is the declaring class, because the
            // runtime does not search base classes for the method.
            if (member is IPropertySymbol { GetMethod: { } getter } && !IsReachable(getter))
            {
                accessors.AppendLine(
                    $"    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = \"get_{member.Name}\")] private static extern {Names.Of(memberType)} Get_{id}_{member.Name}({Names.Of(declaring)} target);");
                read = $"Get_{id}_{member.Name}(original)";
            }

            // Value types are copied by assignment; references pass through the cloner, which
            // chooses what the copy will hold.
            var value = memberType.IsValueType ? read : $"cloner.Redirect({read})";
            // C# forbids assigning an init-only property after construction, so its setter is
            // called through an accessor.
            if (member is IPropertySymbol { SetMethod.IsInitOnly: true })
            {
                accessors.AppendLine(
                    $"    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = \"set_{member.Name}\")] private static extern void Set_{id}_{member.Name}({Names.Of(declaring)} target, {Names.Of(memberType)} value);");
                code.AppendLine($"            Set_{id}_{member.Name}(copy, {value});");
            }
            else
            {
                code.AppendLine($"            copy.{Names.Member(member.Name)} = {value};");
            }

            CollectLists(memberType, lists);
        }

        code.AppendLine("        });");
        foreach (var list in lists)
            code.AppendLine($"        ComponentTypes.AddList<{list}>();");
        // The entry holds strings instead of symbols: records compare by value, so the incremental
        // pipeline can recognise an unchanged class, and no compilation is kept in memory.
        return new Entry(name, code.ToString(), accessors.ToString());
    }

    private static bool IsComponent(INamedTypeSymbol type)
    {
        // Starts at the base, so Component itself is not counted as a component.
        for (var at = type.BaseType; at != null; at = at.BaseType)
        {
            if (at.ToDisplayString() == ComponentClass)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Walks the bases as well, since a required member that is inherited also stops a plain "new"
    /// from compiling.
    /// </summary>
    private static bool HasRequiredMembers(INamedTypeSymbol type)
    {
        for (var at = type; at != null; at = at.BaseType)
        {
            if (at.GetMembers().Any(member => member is IPropertySymbol { IsRequired: true } or IFieldSymbol { IsRequired: true }))
                return true;
        }

        return false;
    }

    /// <summary>In the order in which reflection lists them: fields before properties, each from the class down to its bases.</summary>
    private static IEnumerable<ISymbol> StateOf(INamedTypeSymbol type)
    {
        var bases = new List<INamedTypeSymbol>();
        for (var at = type; at != null; at = at.BaseType)
            bases.Add(at);

        var seen = new HashSet<string>();
        foreach (var field in bases.SelectMany(at => at.GetMembers().OfType<IFieldSymbol>()))
        {
            // The name is recorded last, so a field that fails a test does not hide a public one
            // of the same name in a base. Of two that pass, the one nearest the class wins.
            if (field is { IsStatic: false, IsConst: false, IsReadOnly: false, DeclaredAccessibility: Accessibility.Public }
                && !IsCallback(field.Type) && seen.Add(field.Name))
                yield return field;
        }

        seen.Clear();
        foreach (var property in bases.SelectMany(at => at.GetMembers().OfType<IPropertySymbol>()))
        {
            // Here the name is recorded before the accessors are tested, so the nearest
            // declaration alone decides and an overridden property is not listed twice.
            if (property.IsStatic || property.IsIndexer || !seen.Add(property.Name))
                continue;
            if (property is { GetMethod: not null, SetMethod.DeclaredAccessibility: Accessibility.Public } && !IsCallback(property.Type))
                yield return property;
        }
    }

    private static bool IsReachable(IMethodSymbol method) =>
        method.DeclaredAccessibility is Accessibility.Public or Accessibility.Internal or Accessibility.ProtectedOrInternal;

    private static bool IsCallback(ITypeSymbol type) =>
        type.TypeKind == TypeKind.Delegate || type.ToDisplayString() is "System.Delegate" or "System.MulticastDelegate";

    /// <summary>Every List&lt;T&gt; that a value of this type can be or hold, by the rules of <c>NodeCloner</c>.</summary>
    private static void CollectLists(ITypeSymbol type, SortedSet<string> lists)
    {
        // Recursion reaches nested types: Dictionary<string, List<int>> is no list itself, but its
        // second argument adds int. List<int[]> adds int[] and then looks into the array.
        switch (type)
        {
            case IArrayTypeSymbol array:
                CollectLists(array.ElementType, lists);
                break;
            case INamedTypeSymbol { IsGenericType: true } generic:
                var definition = generic.ConstructedFrom.ToDisplayString();
                if (generic.TypeArguments.Length == 1 && ListInterfaces.Contains(definition) && Names.IsVisible(generic.TypeArguments[0]))
                    lists.Add(Names.Of(generic.TypeArguments[0]));
                foreach (var argument in generic.TypeArguments)
                    CollectLists(argument, lists);
                break;
        }
    }

    /// <summary>
    /// Spelled with T because ConstructedFrom prints the definition with its own type parameter.
    /// The interfaces are included because a member declared as one may hold a List&lt;T&gt;.
    /// </summary>
    private static readonly HashSet<string> ListInterfaces =
    [
        "System.Collections.Generic.List<T>",
        "System.Collections.Generic.IList<T>",
        "System.Collections.Generic.ICollection<T>",
        "System.Collections.Generic.IEnumerable<T>",
        "System.Collections.Generic.IReadOnlyList<T>",
        "System.Collections.Generic.IReadOnlyCollection<T>",
    ];

    private static string Emit(IEnumerable<Entry> entries)
    {
        // A partial class with a base list in two declarations arrives twice; writing both would
        // declare its accessors twice and break the generated file.
        var unique = entries.GroupBy(entry => entry.Name).Select(group => group.First()).ToList();
        var source = Names.TableFile("ComponentTable", "Plomby.Engine.Nodes");
        foreach (var entry in unique)
            source.Append(entry.Accessors);
        source.AppendLine();
        // The runtime calls a module initialiser before other code of the assembly runs, so
        // nothing has to call Register.
        source.AppendLine("    [ModuleInitializer]");
        source.AppendLine("    internal static void Register()");
        source.AppendLine("    {");
        foreach (var entry in unique)
            source.Append(entry.Code);
        source.AppendLine("    }");
        source.AppendLine("}");
        return source.ToString();
    }

    private sealed record Entry(string Name, string Code, string Accessors);
}
