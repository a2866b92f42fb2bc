using System.ComponentModel.DataAnnotations;
using System.Text;

namespace Plomby.Framework.Core;

/// <summary>Marks a setting whose bytes are a 128-bit key.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class CipherKeyAttribute() : ValidationAttribute("must be 16 ASCII characters")
{
    public override bool IsValid(object? value) => value is string { Length: 16 } key && Ascii.IsValid(key);
}
