/*
 * Builds a GLSL program by compiling one embedded source twice, each time under a different
 * header, and then feeds it uniforms. The constructor either yields a working program or throws.
 * After that, Use has to come before Set, because OpenGL writes a uniform to the program in use.
 * The Set overloads find their uniform through Locate, which asks the driver once per name.
 */
using Raylib_cs;

namespace RoomNine.Desktop;

/// <summary>
/// A shader from one embedded file, which holds both stages under VERTEX and FRAGMENT and marks what goes from one
/// to the other PASSED. Uniforms are set by name, while it is in use.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = [];
    private readonly Shader shader;

    public ShaderProgram(string name, params IEnumerable<string> defines)
    {
        using Stream stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")
            ?? throw new FileNotFoundException($"There is no shader called {name}.");
        string source = new StreamReader(stream).ReadToEnd();
        // GLSL wants the version ahead of all other code, so the defines follow it and the
        // embedded source must not carry a version line itself.
        string header = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        shader = Raylib.LoadShaderFromMemory(
            $"{header}#define VERTEX\n#define PASSED out\n{source}",
            $"{header}#define FRAGMENT\n#define PASSED in\n{source}");
        // When a shader fails to build, raylib can fall back to its default one, so a non-zero id
        // alone does not prove success.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The graphics driver refused the {name} shader.");
        }
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int, 1);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float, 1);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2, 1);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4, 1);

    /// <summary>
    /// System.Numerics keeps a translation in the fourth row and raylib in the fourth column, hence
    /// the transpose.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) =>
        Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        // An empty span leaves the uniform as it was.
        if (!values.IsEmpty)
        {
            fixed (Vector4* first = values)
            {
                Set(name, first, ShaderUniformDataType.Vec4, values.Length);
            }
        }
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private void Set(string name, void* value, ShaderUniformDataType type, int count) =>
        Rlgl.SetUniform(Locate(name), value, (int)type, count);

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location))
        {
            // A name the shader lacks is remembered as -1, a location that OpenGL silently
            // ignores.
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        }

        return location;
    }
}
