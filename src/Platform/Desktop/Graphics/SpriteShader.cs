/*
 * Builds one GLSL program by putting generated defines and uniform declarations before the two
 * embedded sources, then remembers where its uniforms are. Use must run before SetProperties and
 * SetMask, because uniforms go to whichever program is enabled. Painter calls all three whenever
 * the draw state changes.
 */
using Raylib_cs;

namespace Yumvale.Desktop;

/// <summary>The sprite shader, compiled for one combination of effects and one number of masks.</summary>
internal sealed unsafe class SpriteShader : IDisposable
{
    private readonly Shader shader;
    private readonly (string Name, float Default, int Location)[] properties;
    private readonly (int Picture, int Axes, int Origin)[] masks;
    private readonly int projection;
    private readonly int time;
    private readonly int maskInside;

    public SpriteShader(int effectBits, int maskCount)
    {
        // Bit n picks effect n of the list: 5, binary 101, picks effects 0 and 2.
        var effects = ShaderEffects.All.Where((_, index) => (effectBits >> index & 1) != 0).ToList();
        var declared = effects.SelectMany(effect => effect.Properties).ToList();
        // GLSL wants the version before any other statement, so it leads.
        string[] head =
        [
            "#version 330",
            $"#define MASKS {maskCount}",
            effects.Count > 0 ? "#define EFFECTS" : "",
            .. effects.Select(effect => $"#define {effect.Keyword}"),
            .. declared.Select(property => $"uniform vec4 {property.Name};"),
        ];
        shader = Raylib.LoadShaderFromMemory(Source(head, "sprite.vert"), Source(head, "sprite.frag"));
        // The library may hand back its default shader when compiling fails, so both ids are
        // tested. The failure is only logged, and drawing goes on.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            Log.Error($"The sprite shader does not compile with: {string.Join(' ', head)}");

        (projection, time, maskInside) = (Find("projection"), Find("time"), Find("maskInside"));
        properties = [.. declared.Select(property => (property.Name, property.Default, Find(property.Name)))];
        masks = [.. Enumerable.Range(0, maskCount).Select(i => (Find($"maskPicture[{i}]"), Find($"maskAxes[{i}]"), Find($"maskOrigin[{i}]")))];
    }

    public void Use(Vector4 toClipSpace)
    {
        Rlgl.EnableShader(shader.Id);
        Set(projection, toClipSpace, ShaderUniformDataType.Vec4);
        Set(time, Clock.Time, ShaderUniformDataType.Float);
    }

    public void SetProperties(in DrawState state)
    {
        foreach (var (name, fallback, location) in properties)
        {
            // The state's own properties win over the material's, and the default comes last, in
            // the first component only: 0.5 becomes (0.5, 0, 0, 0).
            var value = state.Properties?.Has(name) == true ? state.Properties.GetVector(name)
                : state.Material?.Has(name) == true ? state.Material.GetVector(name)
                : new Vector4(fallback, 0, 0, 0);
            Set(location, value, ShaderUniformDataType.Vec4);
        }

        Set(maskInside, state.Masks.Inside ? 1f : 0f, ShaderUniformDataType.Float);
    }

    /// <summary>
    /// The index must be below the mask count compiled in. The sampler receives the slot's number,
    /// not the texture's id, and the 3x2 matrix is split into its four axis values and its
    /// translation.
    /// </summary>
    public void SetMask(int index, int textureSlot, Matrix3x2 toUv)
    {
        Set(masks[index].Picture, textureSlot, ShaderUniformDataType.Int);
        Set(masks[index].Axes, new Vector4(toUv.M11, toUv.M12, toUv.M21, toUv.M22), ShaderUniformDataType.Vec4);
        Set(masks[index].Origin, new Vector4(toUv.Translation, 0, 0), ShaderUniformDataType.Vec4);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Source(string[] head, string name)
    {
        // The name must match an embedded resource of this assembly; otherwise the stream is null
        // and the reader throws.
        using var reader = new StreamReader(typeof(SpriteShader).Assembly.GetManifestResourceStream(name)!);
        return string.Join('\n', [.. head, reader.ReadToEnd()]);
    }

    private static void Set<T>(int location, T value, ShaderUniformDataType type) where T : unmanaged
    {
        // The location is -1 for a uniform that the program lacks, such as one the GLSL compiler
        // dropped as unused, and it is skipped.
        if (location >= 0)
            Rlgl.SetUniform(location, &value, (int)type, 1);
    }

    private int Find(string uniform) => Raylib.GetShaderLocation(shader, uniform);
}
