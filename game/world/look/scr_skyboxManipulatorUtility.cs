/// <summary>The sky material's parameters as fields, for the <see cref="Animator"/> on its node to drive.</summary>
public sealed class scr_skyboxManipulatorUtility : Component
{
    /// <summary>
    /// The fields from here to _Stars_Tiling share their names with the shader's parameters,
    /// because Exchange hands each field's own name to the material. Renaming one changes which
    /// parameter it reads and writes.
    /// </summary>
    public float _Day_cycle_time;
    public Color _Sky_top_tint = Color.White;
    public Color _Sky_bottom_tint = Color.White;
    public float _Clouds_gradient_shift = 0.15f;
    public float _Clouds_tiling = 4;
    public float _Clouds_separation = 0.2f;
    public float _Clouds_position;
    public float _Clouds_speed = 0.2f;
    public float _Sun_size = 0.1f;
    public float _Sun_brightness = 1;
    public Color _Sun_zenith_color = new(1, 0.92156863f, 0.015686275f);
    public Color _Sun_dawn_color = new(1, 0, 0);
    public float _Sun_bloom_size = 0.05f;
    public float _Sun_bloom_intensity = 0.2f;
    public float _Stars_intensity = 1;
    public float _Stars_Tiling = 1;

    public bool update_GI_realtime { get; set; }
    /// <summary>
    /// Read only by UpdateDataBasedOnMaterial. OnFrame writes to the Skybox's material, whatever is
    /// assigned here.
    /// </summary>
    public Material? SkyboxMaterialReference { get; set; }
    /// <summary>
    /// Settled once in OnCreated, so an Animator that joins the node later does not start the
    /// writes in OnFrame.
    /// </summary>
    public bool hasAnimator { get; private set; }
    public string shaderName { get; init; } = Skybox.ShaderName;

    static Material? Sky => Skybox.HasInstance ? Skybox.Instance.Material : null;

    public void UpdateDataBasedOnMaterial()
    {
        if (SkyboxMaterialReference is null) Log.Error("No sky material is assigned", this);
        else ReadFrom(SkyboxMaterialReference);
    }

    protected override void OnCreated()
    {
        hasAnimator = Node.Get<Animator>() is not null;
        if (!hasAnimator) Log.Warning("An animator is needed to animate the sky's parameters", this);
        // Taking the material's own values first keeps the first write in OnFrame from replacing
        // them with the defaults above. With no sky, or another shader on it, the defaults stay
        // and a warning is logged.
        ReadFrom(Sky);
    }

    protected override void OnFrame()
    {
        if (!hasAnimator || Sky is not { } sky || !HasSkyShader(sky)) return;
        Exchange(sky, write: true);
        // This follows the write, so the refresh comes after the frame's new values are set.
        // Skybox.Instance exists here, since Sky was not null.
        if (update_GI_realtime) Skybox.Instance.RefreshEnvironmentLighting();
    }

    /// <summary>
    /// A partial, case-sensitive match: a longer shader name that contains shaderName passes too.
    /// </summary>
    bool HasSkyShader(Material material) => material.Shader.Name.Contains(shaderName, StringComparison.Ordinal);

    void ReadFrom(Material? material)
    {
        if (material is not null && HasSkyShader(material)) Exchange(material, write: false);
        else Log.Warning($"The shader \"{shaderName}\" is not assigned to the sky material", this);
    }

    /// <summary>
    /// One list serves both directions, so reading and writing cover the same parameters. The refs
    /// let the helpers either send a field or overwrite it. A new parameter needs a line here as
    /// well as its field.
    /// </summary>
    void Exchange(Material material, bool write)
    {
        Number(nameof(_Day_cycle_time), ref _Day_cycle_time);
        Tint(nameof(_Sky_top_tint), ref _Sky_top_tint);
        Tint(nameof(_Sky_bottom_tint), ref _Sky_bottom_tint);
        Number(nameof(_Clouds_gradient_shift), ref _Clouds_gradient_shift);
        Number(nameof(_Clouds_tiling), ref _Clouds_tiling);
        Number(nameof(_Clouds_separation), ref _Clouds_separation);
        Number(nameof(_Clouds_position), ref _Clouds_position);
        Number(nameof(_Clouds_speed), ref _Clouds_speed);
        Number(nameof(_Sun_size), ref _Sun_size);
        Number(nameof(_Sun_brightness), ref _Sun_brightness);
        Tint(nameof(_Sun_zenith_color), ref _Sun_zenith_color);
        Tint(nameof(_Sun_dawn_color), ref _Sun_dawn_color);
        Number(nameof(_Sun_bloom_size), ref _Sun_bloom_size);
        Number(nameof(_Sun_bloom_intensity), ref _Sun_bloom_intensity);
        Number(nameof(_Stars_intensity), ref _Stars_intensity);
        Number(nameof(_Stars_Tiling), ref _Stars_Tiling);

        void Number(string name, ref float value)
        {
            if (write) material.Set(name, value);
            else value = material.GetFloat(name);
        }

        void Tint(string name, ref Color value)
        {
            if (write) material.Set(name, value);
            else value = material.GetColor(name);
        }
    }
}
