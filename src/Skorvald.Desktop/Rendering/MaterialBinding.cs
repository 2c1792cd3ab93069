/*
 * Turns a draw item and a pass into a set of shader features, picks the shader variant for them,
 * and sets its textures and uniforms. Apply gathers the features from the placement, material and
 * surface detail, then trims them to what the pass needs. The trimmed set decides both the variant
 * and the texture bindings, so the two have to stay in step. The caller gets the program back to
 * set the transform itself.
 */
namespace Skorvald.Desktop.Rendering;

/// <summary>Chooses the shader for a draw and gives it the material's values.</summary>
internal static class MaterialBinding
{
    /// <summary>
    /// What alters a shadow's outline. Wind is not among them, so shadows are drawn without sway.
    /// </summary>
    private const Features ShapeOfShadow = Features.Skinned | Features.Instanced | Features.CutOut;

    /// <summary>
    /// Only a pass equal to Features.Shadow counts as the shadow pass; a combination of flags does
    /// not.
    /// </summary>
    public static ShaderProgram Apply(Device device, in DrawItem item, Features pass)
    {
        var material = item.Material;
        var features = FeaturesOf(item);
        var isShadow = pass == Features.Shadow;
        // A shadow keeps the shape features and adds its pass. Unlit and additive materials drop
        // the pass, so they share one variant between passes.
        features =
            isShadow ? features & ShapeOfShadow | pass
            : IsLit(material) ? features | pass
            : features;
        // Only what sways has a still variant, so that a calm does not link a new one of every other shader.
        if ((features & Features.Wind) == 0)
            features &= ~Features.Calm;
        var program = device.Shaders.Use("surface.vert", isShadow ? "shadow.frag" : ShaderOf(material), features);

        // The trimmed features are tested, not the material: in the shadow pass an opaque textured
        // surface has lost Textured and binds nothing, while a cut-out one keeps CutOut and still
        // needs its picture.
        if (material.Texture is { } texture && (features & (Features.Textured | Features.CutOut)) != 0)
            device.Textures.Bind(
                Sampler.Picture,
                texture,
                material.Blending == Blending.CutOut ? TextureUse.CutOut : TextureUse.Surface
            );
        // Set before the shadow pass returns, so the shadow shader receives it too.
        program.Set("finish", new Vector4(material.Gloss, material.Metal, material.Bump, material.Tiling));
        if (isShadow)
            return program;

        // Bumped is only set for a material with a texture, which is why the texture cannot be
        // null here.
        if ((features & Features.Bumped) != 0)
            device.Textures.Bind(Sampler.Slopes, material.Texture!, TextureUse.Slopes);
        program.Set("tint", new Vector4(material.Tint.R, material.Tint.G, material.Tint.B, material.Tint.A));
        program.Set(
            "emission",
            new Vector4(FrameUniforms.Linear(material.Emission) * material.EmissionStrength, material.Translucency)
        );
        program.Set("cover", new Vector2(item.Opacity, material.Moss));
        program.Set("sway", material.Wind);
        // FeaturesOf adds Detail on the same condition, so variants without it do not get these
        // values. Sizes go over as reciprocals: a relief size of 0.25 becomes 4 repeats per unit.
        if (material.Detail is { } detail)
        {
            program.Set("relief", new Vector4(1 / detail.ReliefSize, detail.ReliefDepth, detail.Grime, detail.Blood));
            program.Set("markings", new Vector4(1 / detail.MarkingSize, detail.MarkingCover, (int)detail.Markings, 0));
            program.Set("markingColour", FrameUniforms.Linear(detail.MarkingColour));
        }
        return program;
    }

    private static string ShaderOf(Material material) =>
        material.Shading switch
        {
            Shading.Ground => "ground.frag",
            Shading.Water => "water.frag",
            _ => "surface.frag",
        };

    /// <summary>Whether a draw only stores its surface, to be lit later. The rest are lit as they are drawn.</summary>
    public static bool IsDeferred(in DrawItem item) =>
        item is { Placement: not Placement.Sprites, Material: { IsSeeThrough: false, Unlit: false } material }
        && FrameUniforms.Linear(material.Emission) * material.EmissionStrength == Vector3.Zero;

    /// <summary>
    /// Additive materials count as unlit even when their Unlit flag is off; blended ones are lit.
    /// </summary>
    private static bool IsLit(Material material) => !material.Unlit && material.Blending != Blending.Additive;

    private static Features FeaturesOf(in DrawItem item)
    {
        var material = item.Material;
        var isTextured = material.Texture is not null;
        // Placement and blending give at most one feature each, and the rest combine freely. A
        // cut-out material without a texture gets no CutOut and is drawn whole. An opacity of 0.5
        // adds Dissolving only to a material that is not see-through; for others it is passed in
        // "cover" alone.
        return item.Placement switch
            {
                Placement.Skinned => Features.Skinned,
                Placement.Instanced => Features.Instanced,
                Placement.Sprites => Features.Sprites,
                _ => Features.None,
            }
            | material.Blending switch
            {
                Blending.CutOut when isTextured => Features.CutOut,
                Blending.Blended => Features.Blended,
                Blending.Additive => Features.Additive,
                _ => Features.None,
            }
            | When(isTextured, Features.Textured)
            | When(isTextured && material.Mapping == Mapping.Triplanar, Features.Triplanar)
            | When(isTextured && material.Bump > 0, Features.Bumped)
            | When(material.Wind > 0, Features.Wind)
            | When(material.Unlit, Features.Unlit)
            | When(material.TwoSided, Features.TwoSided)
            | When(material.Moss > 0, Features.Mossy)
            | When(item.Opacity < 1 && !material.IsSeeThrough, Features.Dissolving)
            | (material.Detail is { } detail ? FeaturesOf(detail) : Features.None);
    }

    /// <summary>
    /// Detail is set even when there are neither markings nor relief; at most one relief is added.
    /// </summary>
    private static Features FeaturesOf(SurfaceDetail detail) =>
        Features.Detail
        | When(detail.Markings != Markings.None, Features.Markings)
        | detail.Relief switch
        {
            Relief.Scales => Features.Scales,
            Relief.Skin => Features.Skin,
            Relief.Cloth => Features.Cloth,
            Relief.Hair => Features.Hair,
            _ => Features.None,
        };

    public static Features When(bool condition, Features feature) => condition ? feature : Features.None;
}
