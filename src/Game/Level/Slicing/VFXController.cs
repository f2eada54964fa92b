/// <summary>Hands out pooled effects of the level screen, and holds the materials that the shader effects share.</summary>
public sealed class VFXController : Singleton<VFXController>
{
    /// <summary>The blade that follows a slicing stroke.</summary>
    public Template? slicerVfxPrefab;

    /// <summary>The cutter laid along a finished stroke.</summary>
    public Template? slicerPrefab;

    public Template? cutTrailPrefab;

    /// <summary>The heart shown where a step is done.</summary>
    public Template? vfxHeartFingerPrefab;

    public Material? waveMaterial;
    public Material? handDrawMaterial;
    public Material? handDrawMaterial2;
    public Material? shakeMaterial;
    public Material? twistMaterial;
    public Material? warpMaterial;
    public Material? fillUpMaterial;
    public Material? grayMaterial;

    // The blade, the cutter and the trail are kept by the one who asked for as long as it lives, hidden between strokes, so
    // each request makes a new copy: a hidden copy handed out again would serve two owners.
    public SceneObject? CreateSlicerVFX(Vector3 position, Template? customPrefab) => Create(customPrefab ?? slicerVfxPrefab, position, fresh: true);

    public SceneObject? CreateSlicer(Vector3 position) => Create(slicerPrefab, position, fresh: true);

    public SceneObject? CreateCutTrail(Vector3 position, Template? customPrefab) => Create(customPrefab ?? cutTrailPrefab, position, fresh: true);

    public void CreateVfxHeartFinger(Vector3 position)
    {
        Log.Info("vfx");
        Create(vfxHeartFingerPrefab, position, fresh: false);
    }

    /// <summary>A pooled instance under the controller, at a world position. It goes back to the pool by being hidden.</summary>
    private SceneObject? Create(Template? template, Vector3 position, bool fresh)
    {
        if (PoolController.Instance.GetGameObject(template, position, Quaternion.Identity, fresh) is not { } effect)
        {
            return null;
        }

        // Its own scale counts under the controller's, as the level's content is authored.
        effect.SetParent(Owner, keepWorldPose: false);
        effect.Position = position;
        return effect;
    }
}
