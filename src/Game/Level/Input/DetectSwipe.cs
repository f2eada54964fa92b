/// <summary>Fires one of four events when a swipe that starts on the object goes up, down, right or left.</summary>
public class DetectSwipe : Component
{
    /// <summary>World units around the pointer that count as a press on the object.</summary>
    private const float HitRadius = 0.2f;

    /// <summary>World point of the press.</summary>
    public Vector2 swipeStart;

    /// <summary>World point of the release.</summary>
    public Vector2 swipeEnd;

    /// <summary>A press on the object is held.</summary>
    public bool isSwiping;

    /// <summary>World units: the shortest swipe that counts.</summary>
    public float swipeThreshold = 0.3f;

    public bool checkUp;
    public bool checkDown;
    public bool checkRight;
    public bool checkLeft;

    /// <summary>Stop listening after one fired swipe.</summary>
    public bool isOneTimeCheck = true;

    public Signal upEventCallBack { get; } = new();
    public Signal downEventCallBack { get; } = new();
    public Signal rightEventCallBack { get; } = new();
    public Signal leftEventCallBack { get; } = new();

    /// <summary>The component has stopped listening.</summary>
    public bool isHandle;

    /// <summary>Classifies the finished swipe; a move is spent before its direction is known.</summary>
    public void CheckSwipe()
    {
        var swipe = swipeEnd - swipeStart;
        var length = swipe.Length();
        if (length < swipeThreshold)
        {
            return;
        }

        EnergyController.Current?.ReduceEnergy();
        var direction = length > 0.00001f ? swipe / length : Vector2.Zero;
        var (wanted, fired) = ByDirection(direction, (checkUp, upEventCallBack), (checkDown, downEventCallBack),
            (checkRight, rightEventCallBack), (checkLeft, leftEventCallBack));
        if (!wanted)
        {
            return;
        }

        fired.Invoke();
        if (isOneTimeCheck)
        {
            isHandle = true;
        }
    }

    /// <summary>
    /// Of four choices, the one for the swipe's direction: sideways when its horizontal part is the larger, else up or
    /// down; ties read as vertical and a zero swipe as down.
    /// </summary>
    public static T ByDirection<T>(Vector2 swipe, T up, T down, T right, T left) =>
        Math.Abs(swipe.X) > Math.Abs(swipe.Y) ? swipe.X > 0 ? right : left : swipe.Y > 0 ? up : down;

    public bool CheckClickCorrect() => Physics.Touches(Owner, Pointer.WorldPoint, HitRadius);

    /// <summary>For a swipe whose effect ends later.</summary>
    public void CallBackAfterDetect()
    {
        if (isOneTimeCheck)
        {
            isHandle = true;
        }
    }

    public bool IsSwiping() => isSwiping;

    protected override void OnFrame()
    {
        if (GameUIController.Current?.CheckShowingUI() == true
            || LevelController.Current?.CheckCanHandleAction() == false
            || isHandle)
        {
            return;
        }

        if (Pointer.WasPressed && CheckClickCorrect())
        {
            swipeStart = Pointer.WorldPoint;
            isSwiping = true;
            CameraController.Current?.isDragObject = true;
        }

        if (Pointer.WasReleased && isSwiping)
        {
            swipeEnd = Pointer.WorldPoint;
            CheckSwipe();
            isSwiping = false;
            CameraController.Current?.isDragObject = false;
        }
    }
}
