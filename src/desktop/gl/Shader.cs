/*
 * Builds an OpenGL program from shader text embedded in the assembly, and hands it uniforms. The
 * constructor compiles the same source once per stage through Attach, links the two, and throws
 * with the gathered logs if that fails. It needs a current OpenGL context, and Use must come
 * before Set, because values go to the program in use.
 */
using System.Text;

namespace Torvane.Desktop;

/// <summary>A program from one file of <c>rendering/shaders</c>, which holds both stages, after <c>common.glsl</c>.</summary>
internal sealed unsafe class Shader
{
    private readonly uint program = Gl.CreateProgram();
    private readonly Dictionary<string, int> locations = [];

    public Shader(string file, params IEnumerable<string> switches)
    {
        // The defines come first, so that they hold in both texts after them.
        var source = string.Concat(switches.Select(name => $"#define {name}\n")) + Read("common") + Read(file);
        var log = Attach(Gl.VertexShader, "VERTEX", source) + Attach(Gl.FragmentShader, "FRAGMENT", source);
        Gl.LinkProgram(program);
        int linked;
        Gl.GetProgramiv(program, Gl.LinkStatus, &linked);
        // A stage that did not compile makes the link fail too, so one check covers all three
        // steps.
        if (linked == 0)
            throw new InvalidOperationException($"Shader {file}: {log}{Report(Gl.GetProgramInfoLog, program)}");
    }

    public void Use() => Gl.UseProgram(program);

    public void Set(string uniform, Vector4 value) => Gl.Uniform4fv(Location(uniform), 1, &value.X);

    public void Set(string uniform, params ReadOnlySpan<Matrix4x4> values)
    {
        // Untransposed, the translation in M41 to M43 lands in the fourth column, as GLSL's matrix
        // * vector expects.
        fixed (Matrix4x4* first = values)
            Gl.UniformMatrix4fv(Location(uniform), values.Length, 0, &first->M11);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }

    private static string Report(delegate* unmanaged<uint, int, int*, byte*, void> read, uint name)
    {
        const int longest = 2048;
        var text = stackalloc byte[longest];
        var length = 0;
        read(name, longest, &length, text);
        return Encoding.UTF8.GetString(text, length);
    }

    private string Attach(int kind, string stageName, string source)
    {
        var stage = Gl.CreateShader(kind);
        // GLSL wants #version ahead of other code. The zero ends the text, since no length is
        // passed.
        fixed (byte* text = Encoding.UTF8.GetBytes($"#version 330 core\n#define {stageName}\n{source}\0"))
            Gl.ShaderSource(stage, 1, &text, null);
        Gl.CompileShader(stage);
        Gl.AttachShader(program, stage);
        var log = Report(Gl.GetShaderInfoLog, stage);
        // An attached stage is only marked here, and lives on with the program.
        Gl.DeleteShader(stage);
        return log;
    }

    private int Location(string uniform)
    {
        if (locations.TryGetValue(uniform, out var known))
            return known;

        // A name that the program does not use gives -1, which is cached too; OpenGL ignores
        // values set there.
        fixed (byte* name = Encoding.ASCII.GetBytes(uniform + '\0'))
            return locations[uniform] = Gl.GetUniformLocation(program, name);
    }
}
