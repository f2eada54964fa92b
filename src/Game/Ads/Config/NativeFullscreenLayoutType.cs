/// <summary>How a native full-screen ad lets the player out; handed to the native ads library with each such show.</summary>
public enum NativeFullscreenLayoutType
{
    /// <summary>A close button once a short countdown has run out.</summary>
    CountdownClose = 0,

    /// <summary>The store button first, the close button after it.</summary>
    StoreThenClose = 1,
}
