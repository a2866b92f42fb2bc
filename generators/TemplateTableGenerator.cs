using System.Collections.Generic;
using System.Collections.Immutable;
using System.Globalization;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Plomby.Generators;

/// <summary>
/// Writes the list of an assembly's templates: each static method marked as a template, and each family method that
/// returns them, in a class whose name ends in "Template" or "Templates". The engine's catalogue reads it by assembly.
/// </summary>
[Generator]
public sealed class TemplateTableGenerator : IIncrementalGenerator
{
    private const string MarkerClass = "Plomby.Engine.Assets.TemplateAttribute";
    private const string FamilyType = "System.Collections.Generic.IEnumerable<Plomby.Engine.Assets.Template>";

    private static readonly DiagnosticDescriptor Hidden = new(
        "PLOMBY001", "A template is out of reach",
        "The template method '{0}' must be internal or public, so that the catalogue can call it",
        "Plomby", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var entries = context.SyntaxProvider
            .CreateSyntaxProvider(
                static (node, _) => node is MethodDeclarationSyntax method && method.Modifiers.Any(SyntaxKind.StaticKeyword)
                    && method.Parent is ClassDeclarationSyntax holder && HoldsTemplates(holder.Identifier.Text),
                static (syntax, token) => EntryOf(syntax.SemanticModel.GetDeclaredSymbol(syntax.Node, token) as IMethodSymbol))
            .Where(static entry => entry != null)
            .Collect();
        context.RegisterSourceOutput(entries, static (output, all) =>
        {
            foreach (var entry in all)
            {
                if (entry!.Fault != null)
                    output.ReportDiagnostic(entry.Fault);
            }

            output.AddSource("TemplateTable.g.cs", Emit(all!));
        });
    }

    private static bool HoldsTemplates(string name) => name.EndsWith("Template") || name.EndsWith("Templates");

    private static Entry? EntryOf(IMethodSymbol? method)
    {
        if (method == null)
            return null;
        var isFamily = method.Parameters.Length == 0 && method.ReturnType.ToDisplayString() == FamilyType;
        var marks = method.GetAttributes().Where(mark => mark.AttributeClass?.ToDisplayString() == MarkerClass).ToList();
        if (!isFamily && marks.Count == 0)
            return null;

        var call = $"{Names.Of(method.ContainingType)}.{Names.Member(method.Name)}";
        if (method.DeclaredAccessibility is Accessibility.Private or Accessibility.Protected or Accessibility.ProtectedAndInternal)
        {
            var fault = Diagnostic.Create(Hidden, method.Locations.FirstOrDefault(), call);
            return new Entry("", fault);
        }

        var code = new StringBuilder();
        if (isFamily)
            code.AppendLine($"            foreach (var template in {call}()) catalog.Add(template);");
        foreach (var mark in marks)
        {
            var address = Literal(mark.ConstructorArguments[0]);
            var arguments = mark.ConstructorArguments.Length > 1 ? mark.ConstructorArguments[1].Values : ImmutableArray<TypedConstant>.Empty;
            var label = mark.NamedArguments.FirstOrDefault(named => named.Key == "Label").Value is { IsNull: false } given
                ? Literal(given)
                : "null";
            code.AppendLine(
                $"            catalog.Add(new Template({address}, static () => {call}({string.Join(", ", arguments.Select(Literal))}), {label}));");
        }

        return new Entry(code.ToString(), null);
    }

    private static string Literal(TypedConstant constant) => constant switch
    {
        { IsNull: true } => "null",
        { Kind: TypedConstantKind.Enum } => $"({Names.Of(constant.Type!)})({Primitive(constant.Value)})",
        { Kind: TypedConstantKind.Type } => $"typeof({Names.Of((ITypeSymbol)constant.Value!)})",
        { Kind: TypedConstantKind.Array } => $"new {Names.Of(constant.Type!)} {{ {string.Join(", ", constant.Values.Select(Literal))} }}",
        _ => Primitive(constant.Value),
    };

    private static string Primitive(object? value) => value switch
    {
        string text => SymbolDisplay.FormatLiteral(text, quote: true),
        char character => SymbolDisplay.FormatLiteral(character, quote: true),
        bool truth => truth ? "true" : "false",
        float single => single.ToString("R", CultureInfo.InvariantCulture) + "f",
        double number => number.ToString("R", CultureInfo.InvariantCulture) + "d",
        long or ulong or uint => $"{value}{(value is long ? "L" : value is ulong ? "UL" : "U")}",
        _ => System.Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    private static string Emit(IEnumerable<Entry> entries)
    {
        var source = Names.TableFile("TemplateTable", "Plomby.Engine.Assets");
        source.AppendLine("    [ModuleInitializer]");
        source.AppendLine("    internal static void Register() =>");
        source.AppendLine("        TemplateCatalog.Declare(typeof(TemplateTable).Assembly, static catalog =>");
        source.AppendLine("        {");
        foreach (var entry in entries)
            source.Append(entry.Code);
        source.AppendLine("        });");
        source.AppendLine("}");
        return source.ToString();
    }

    private sealed record Entry(string Code, Diagnostic? Fault);
}
