namespace Kivora.Desktop;

/// <summary>What draws the window.</summary>
internal enum RendererChoice
{
    /// <summary>OpenGL where a graphics card stands behind it, and otherwise the processor.</summary>
    Auto,

    /// <summary>OpenGL wherever there is one, even in software.</summary>
    OpenGL,

    Cpu,
}
