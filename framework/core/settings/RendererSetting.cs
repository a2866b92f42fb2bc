namespace Plomby.Framework.Core;

/// <summary>What the window draws with.</summary>
public enum RendererSetting
{
    /// <summary>OpenGL on a hardware driver, software otherwise.</summary>
    Auto,

    /// <summary>OpenGL on any driver, and software only if it fails to start.</summary>
    Gpu,

    Software,
}
