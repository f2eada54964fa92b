/// <summary>How a native full-screen ad lets the player out; the number crosses to the native ads library.</summary>
public enum NativeFullscreenLayoutType
{
    CountdownClose = 0,
    StoreThenClose = 1,
}
