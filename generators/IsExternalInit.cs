namespace System.Runtime.CompilerServices;

/// <summary>Lets records compile for .NET Standard 2.0, which lacks this marker.</summary>
internal static class IsExternalInit;
