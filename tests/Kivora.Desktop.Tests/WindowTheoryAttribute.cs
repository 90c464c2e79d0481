namespace Kivora.Desktop.Tests;

/// <summary>A test that opens the real window, and is skipped where there is no virtual display to open it on.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = VirtualDisplay.IsAvailable ? null : "Needs Xvfb and xdotool.";
}
