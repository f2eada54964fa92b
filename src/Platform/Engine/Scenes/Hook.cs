namespace Yumvale.Engine;

/// <summary>The life-cycle calls of a <see cref="Component"/>, each named as its method without "On".</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Create = 1,
    Enable = 2,
    Start = 4,
    FixedStep = 8,
    Frame = 16,
    LateFrame = 32,
    Disable = 64,
    Destroy = 128,
    AppPause = 256,
    AppQuit = 512,
    Gui = 1024,
}
