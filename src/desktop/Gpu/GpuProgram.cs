/*
 * Builds a shader program from embedded resources and sets its uniforms by name. The constructor
 * joins the defines, the common sources and the named one, compiles that text once for each stage,
 * links, and ties the samplers to their fixed texture units. Afterwards callers Use the program
 * and then Set its values.
 */
using System.Text;

namespace Dunegale.Desktop;

/// <summary>A shader from the Shaders folder, whose one file holds both stages.</summary>
internal sealed unsafe class GpuProgram
{
    public const int PictureUnit = 0;
    public const int NoiseUnit = 1;
    public const int ShadowUnit = 2;

    private readonly uint _id = Gl.CreateProgram();
    private readonly Dictionary<string, int> _locations = [];

    public GpuProgram(string name, params IEnumerable<string> defines)
    {
        string source =
            string.Concat(defines.Select(define => $"#define {define}\n"))
            + Read("Common")
            + Read("Light")
            + Read(name);
        // Both stages share the text, and only the vertex stage sees VERTEX defined. A failed
        // compile shows up as a failed link, so the logs are kept until then.
        string log = Attach(Gl.VertexShader, "#define VERTEX\n" + source) + Attach(Gl.FragmentShader, source);
        Gl.LinkProgram(_id);
        int linked;
        Gl.GetProgramiv(_id, Gl.LinkStatus, &linked);
        if (linked == 0)
            throw new InvalidOperationException(
                $"The shader {name} does not compile: {log}{LogOf(Gl.GetProgramInfoLog, _id)}"
            );
        Use();
        Gl.Uniform1i(Find("picture"), PictureUnit);
        Gl.Uniform1i(Find("noiseMap"), NoiseUnit);
        Gl.Uniform1i(Find("shadowMap"), ShadowUnit);
    }

    public void Use() => Gl.UseProgram(_id);

    /// <summary>
    /// Writes to whichever program is in use, so Use must come first.
    /// </summary>
    public void Set(string name, Vec4 value) => Gl.Uniform4f(Find(name), value.X, value.Y, value.Z, value.W);

    private int Find(string name)
    {
        // A name that the shader lacks is remembered too, as -1, which GL ignores when setting.
        if (!_locations.TryGetValue(name, out int location))
            fixed (byte* text = Gl.Text(name))
                _locations[name] = location = Gl.GetUniformLocation(_id, text);
        return location;
    }

    private string Attach(int stage, string source)
    {
        uint shader = Gl.CreateShader(stage);
        // The version must come before everything else in the source, even the defines.
        fixed (byte* text = Gl.Text("#version 330 core\n" + source))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(_id, shader);
        string log = LogOf(Gl.GetShaderInfoLog, shader);
        // An attached shader is only marked here, and goes when the program lets go of it.
        Gl.DeleteShader(shader);
        return log;
    }

    private static string LogOf(delegate* unmanaged<uint, int, int*, byte*, void> read, uint id)
    {
        const int Capacity = 2048;
        byte* text = stackalloc byte[Capacity];
        int length = 0;
        read(id, Capacity, &length, text);
        return Encoding.UTF8.GetString(text, length);
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
