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

    public SceneObject? CreateSlicerVFX(Vector3 position, Template? customPrefab) => Create(customPrefab ?? slicerVfxPrefab, position);

    public SceneObject? CreateSlicer(Vector3 position) => Create(slicerPrefab, position);

    public SceneObject? CreateCutTrail(Vector3 position, Template? customPrefab) => Create(customPrefab ?? cutTrailPrefab, position);

    public void CreateVfxHeartFinger(Vector3 position)
    {
        Log.Info("vfx");
        Create(vfxHeartFingerPrefab, position);
    }

    /// <summary>A pooled instance under the controller, at a world position. It goes back to the pool by being hidden.</summary>
    private SceneObject? Create(Template? template, Vector3 position)
    {
        if (PoolController.Instance.GetGameObject(template, position, Quaternion.Identity, false) is not { } effect)
        {
            return null;
        }

        effect.SetParent(Owner);
        effect.Position = position;
        return effect;
    }
}
