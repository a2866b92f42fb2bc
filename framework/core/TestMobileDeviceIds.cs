namespace Plomby.Framework.Core;

/// <summary>The devices that the ad service should treat as test devices.</summary>
public static class TestMobileDeviceIds
{
    public static List<string> TestDeviceIds { get; } = [];
}
