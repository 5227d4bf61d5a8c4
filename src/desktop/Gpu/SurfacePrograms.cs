/*
 * Chooses and caches the shader program for each surface that is drawn. A kind, the quality and
 * the merged flag form the cache key, and the same values become the names the program is built
 * with, so anything new that changes the shader must join both. Programs are built on first use
 * and kept.
 */
namespace Dunegale.Desktop;

/// <summary>What a surface's shader is compiled for.</summary>
internal readonly record struct SurfaceKind(Shading Shading, Blend Blend, bool Textured, bool Fogged, bool Shadowed)
{
    /// <summary>
    /// Solids take the opaque kind whatever their blend, so an inlay among them shares its program;
    /// in the see-through pass only additive stays distinct.
    /// </summary>
    public static SurfaceKind Of(in DrawState state, bool isSeeThrough) =>
        new(
            state.Shading,
            !isSeeThrough ? Blend.Opaque
                : state.Blend == Blend.Additive ? Blend.Additive
                : Blend.Transparent,
            state.Texture != null,
            (state.Options & DrawOptions.IgnoresFog) == 0,
            (state.Options & DrawOptions.IgnoresShadows) == 0
        );
}

/// <summary>One program for each kind of surface, as a software rasteriser pays for every branch of a shader.</summary>
internal sealed class SurfacePrograms
{
    private readonly Dictionary<(SurfaceKind, GraphicsQuality, bool), GpuProgram> _programs = [];

    public void Use(SurfaceKind kind, GraphicsQuality quality, bool isMerged)
    {
        if (!_programs.TryGetValue((kind, quality, isMerged), out GpuProgram? program))
            _programs[(kind, quality, isMerged)] = program = new(
                ShaderFor(kind, quality, isMerged),
                kind.Shading.ToString(),
                kind.Blend.ToString(),
                quality.ToString(),
                kind.Textured ? "Textured" : "Plain",
                kind.Fogged ? "Fogged" : "Clear",
                kind.Shadowed ? "Shadowed" : "Unshadowed",
                isMerged ? "Merged" : "Instanced"
            );
        program.Use();
    }

    /// <summary>
    /// The first match wins: at Quick, merged lit solids get QuickSolid, while instanced ones fall
    /// through to Surface.
    /// </summary>
    private static string ShaderFor(SurfaceKind kind, GraphicsQuality quality, bool isMerged) =>
        quality == GraphicsQuality.Fine ? "Surface"
        : isMerged && kind is { Shading: Shading.Lit or Shading.Unlit, Blend: Blend.Opaque } ? "QuickSolid"
        : kind is { Shading: Shading.Unlit, Blend: not Blend.Opaque } ? "QuickVeil"
        : "Surface";
}
