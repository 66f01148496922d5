namespace Ferrowyn.Tests.Desktop;

/// <summary>A test that needs X11's tools, and is skipped on other systems.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
