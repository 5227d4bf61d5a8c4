/*
 * Draws a fixed scene straight through raylib, so that its time can be compared. Building it
 * creates GPU objects, so a window must be open first. Each draw renders the boxes' depth from the
 * sun into a texture, then the sky gradient, then boxes and floor from the eye, reading that depth
 * for shadows. Both passes share one cube and one list of poses.
 */
using System.Numerics;
using Raylib_cs;

namespace Dunegale.Reference;

/// <summary>
/// The yardstick for the renderer's speed: 1,500 instanced boxes on a floor, with shadows, fog and sky, drawn by its own
/// library alone, in a process apart from the game's.
/// </summary>
internal sealed unsafe class BareScene
{
    private const int Columns = 25;
    private const int Rows = 20;
    private const int Storeys = 3;
    private const int ShadowSide = 2048;
    private const int ShadowSlot = 3;
    private const float SunViewWidth = 84;

    private static readonly Camera3D _eye = new(
        new(0, 9, -34),
        new(0, 3, 0),
        new(0, 1, 0),
        60,
        CameraProjection.Perspective
    );
    private static readonly Camera3D _sun = new(
        new(22, 44, -34),
        Vector3.Zero,
        new(0, 1, 0),
        SunViewWidth,
        CameraProjection.Orthographic
    );

    private readonly Raylib_cs.Mesh _cube = Raylib.GenMeshCube(1, 1, 1);
    private readonly Raylib_cs.Material _depthOnly = Paint("Depth");
    private readonly Raylib_cs.Material _lit = Paint("Lit");
    /// <summary>
    /// The floor must stay last, as the shadow pass leaves out the final pose. Its centre at -0.5
    /// and height of 1 put its top at 0, where the lowest boxes stand.
    /// </summary>
    private readonly Matrix4x4[] _poses = [.. Boxes(), Pose(new(0, -0.5f, 0), new(400, 1, 400))];
    /// <summary>
    /// Only depth is a real texture, made readable by shaders; the colour entry just carries the
    /// size.
    /// </summary>
    private readonly RenderTexture2D _shadows = new()
    {
        Id = Rlgl.LoadFramebuffer(),
        Texture = new() { Width = ShadowSide, Height = ShadowSide },
        Depth = new() { Id = Rlgl.LoadTextureDepth(ShadowSide, ShadowSide, false) },
    };

    public BareScene() =>
        Rlgl.FramebufferAttach(
            _shadows.Id,
            _shadows.Depth.Id,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );

    public void Draw()
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();

        Raylib.BeginTextureMode(_shadows);
        Raylib.ClearBackground(Raylib_cs.Color.White);
        Raylib.BeginMode3D(_sun);
        // Read while the sun's camera is active, since EndMode3D puts other matrices back.
        Matrix4x4 sunProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        Raylib.DrawMeshInstanced(_cube, _depthOnly, _poses, _poses.Length - 1);
        Raylib.EndMode3D();
        Raylib.EndTextureMode();

        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.DrawRectangleGradientV(
            0,
            0,
            Raylib.GetScreenWidth(),
            Raylib.GetScreenHeight(),
            Raylib_cs.Color.Blue,
            Raylib_cs.Color.SkyBlue
        );
        Raylib.BeginMode3D(_eye);
        Raylib.SetShaderValueMatrix(_lit.Shader, Raylib.GetShaderLocation(_lit.Shader, "sunProjection"), sunProjection);
        // The shader is given the slot's number, not the texture's id, so the slot activated below
        // must be the same.
        Raylib.SetShaderValue(
            _lit.Shader,
            Raylib.GetShaderLocation(_lit.Shader, "shadowMap"),
            ShadowSlot,
            ShaderUniformDataType.Int
        );
        Rlgl.ActiveTextureSlot(ShadowSlot);
        Rlgl.EnableTexture(_shadows.Depth.Id);
        Raylib.DrawMeshInstanced(_cube, _lit, _poses, _poses.Length);
        Raylib.EndMode3D();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>
    /// Integer division gives columns -12 to 12 and rows -10 to 9. Storeys centre at 0.7, 2.2 and
    /// 3.7, so boxes 1.4 high leave gaps of 0.1.
    /// </summary>
    private static IEnumerable<Matrix4x4> Boxes() =>
        from column in Enumerable.Range(-Columns / 2, Columns)
        from row in Enumerable.Range(-Rows / 2, Rows)
        from storey in Enumerable.Range(0, Storeys)
        select Pose(new(column * 2.2f, 0.7f + storey * 1.5f, row * 2.2f), new(1.4f));

    /// <summary>
    /// System.Numerics keeps translation in the last row, raylib in the last column, hence the
    /// transpose.
    /// </summary>
    private static Matrix4x4 Pose(Vector3 position, Vector3 size) =>
        Matrix4x4.Transpose(Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(position));

    private static Raylib_cs.Material Paint(string pass)
    {
        using var reader = new StreamReader(typeof(BareScene).Assembly.GetManifestResourceStream(nameof(BareScene))!);
        (string head, string source) = ($"#version 330 core\n#define {pass}\n", reader.ReadToEnd());
        Raylib_cs.Material material = Raylib.LoadMaterialDefault();
        material.Shader = Raylib.LoadShaderFromMemory($"{head}#define VERTEX\n{source}", head + source);
        // Raylib falls back to its default shader on failure, which would quietly time a different
        // scene.
        if (material.Shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The bare scene's {pass} shader does not compile.");
        // DrawMeshInstanced takes the location of the per-instance matrix from this entry.
        material.Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(
            material.Shader,
            "pose"
        );
        return material;
    }
}
