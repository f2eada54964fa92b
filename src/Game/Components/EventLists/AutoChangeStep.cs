/// <summary>Shows one object of a list at a time on a clock of scaled time, from the first at every activation.</summary>
public sealed class AutoChangeStep : Component
{
    /// <summary>Seconds between changes.</summary>
    public float timeInterval = 0.1f;

    public List<SceneObject?> listStep = [];

    /// <summary>Index of the next object to show.</summary>
    public int currentStep;

    public float timeCount;

    /// <summary>Cycle through the list; otherwise stay on the last object.</summary>
    public bool isLoop = true;

    public void ChangeStep()
    {
        timeCount = 0;
        if (currentStep >= listStep.Count)
        {
            currentStep = 0;
        }

        foreach (var item in listStep)
        {
            item?.Hide();
        }

        listStep.ElementAtOrDefault(currentStep)?.Show();
        currentStep++;
    }

    protected override void OnEnable()
    {
        currentStep = 0;
        timeCount = timeInterval;
    }

    protected override void OnFrame()
    {
        timeCount += Clock.Delta;
        if (timeCount >= timeInterval && (isLoop || currentStep < listStep.Count))
        {
            ChangeStep();
        }
    }
}
