using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Plomby.Generators;

/// <summary>How generated code names what it refers to.</summary>
internal static class Names
{
    public static string Of(ITypeSymbol type) => type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

    public static string Member(string name) => SyntaxFacts.GetKeywordKind(name) == SyntaxKind.None ? name : "@" + name;

    /// <summary>A name made of letters, digits and underscores only.</summary>
    public static string Identifier(string name)
    {
        var identifier = new StringBuilder();
        foreach (var character in name.Replace("global::", ""))
            identifier.Append(char.IsLetterOrDigit(character) ? character : '_');
        return identifier.ToString();
    }

    /// <summary>Whether code elsewhere in the assembly may name the type.</summary>
    public static bool IsVisible(ITypeSymbol type) => type switch
    {
        IArrayTypeSymbol array => IsVisible(array.ElementType),
        ITypeParameterSymbol => false,
        INamedTypeSymbol named => IsReachable(named) && named.TypeArguments.All(IsVisible),
        _ => true,
    };

    private static bool IsReachable(INamedTypeSymbol type)
    {
        for (var at = type; at != null; at = at.ContainingType)
        {
            if (at.DeclaredAccessibility is Accessibility.Private or Accessibility.Protected or Accessibility.ProtectedAndInternal)
                return false;
        }

        return true;
    }
}
