using System.ComponentModel.DataAnnotations;

namespace Plomby.Framework.Core;

/// <summary>Marks a setting that is an http or https address, or empty.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WebAddressAttribute() : ValidationAttribute("must be empty or an http or https address")
{
    public override bool IsValid(object? value) =>
        value is "" || (Uri.TryCreate(value as string, UriKind.Absolute, out var address) && address.Scheme is "http" or "https");
}
