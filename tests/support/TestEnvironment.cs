using System.Globalization;
using System.Runtime.CompilerServices;
using Plomby.Desktop;

namespace Plomby.Tests.Support;

/// <summary>Gives every test the same time zone, culture and settings, whatever machine it runs on.</summary>
public static class TestEnvironment
{
    public const string DefaultTimeZone = "UTC";
    public const string DefaultCulture = "en-US";

    /// <summary>The settings as they are shipped.</summary>
    public static Settings DefaultSettings { get; } = new SettingsLoader(ContentFolder.Location).Build();

    [ModuleInitializer]
    internal static void PinDefaults()
    {
        Pin(DefaultTimeZone, DefaultCulture);
        Settings.Current = DefaultSettings;
    }

    internal static void Pin(string timeZone, string culture)
    {
        // An unknown name would otherwise fall back to UTC without a word.
        TimeZoneInfo.FindSystemTimeZoneById(timeZone);
        Environment.SetEnvironmentVariable("TZ", timeZone);
        TimeZoneInfo.ClearCachedData();
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.GetCultureInfo(culture);
    }
}
