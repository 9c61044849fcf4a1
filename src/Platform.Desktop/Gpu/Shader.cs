using System.Runtime.InteropServices;
using System.Text;

namespace Platform.Desktop.Gpu;

/// <summary>A program made from one of the embedded files, which holds both stages under <c>VERTEX</c> and <c>FRAGMENT</c>.</summary>
internal sealed unsafe class Shader
{
    // More than the locations of the surface shader with all its lamps.
    private const int HeldLocations = 48;

    private readonly uint _program = Gl.CreateProgram();
    private readonly Dictionary<string, int> _locations = new(ReferenceEqualityComparer.Instance);

    // The last value sent to each location, a vector in a matrix's first row; made with the program, so that play allocates none.
    private Matrix4x4[] _held = new Matrix4x4[HeldLocations];
    private bool[] _isHeld = new bool[HeldLocations];

    public Shader(string name, string defines = "")
    {
        var source = $"{defines}\n{Read("Common")}\n{Read(name)}";
        var log = Attach(Gl.VertexShader, $"#version 330 core\n#define VERTEX\n{source}")
            + Attach(Gl.FragmentShader, $"#version 330 core\n#define FRAGMENT\n{source}");
        Gl.LinkProgram(_program);
        int isLinked;
        Gl.GetProgramiv(_program, Gl.LinkStatus, &isLinked);
        if (isLinked == 0)
        {
            throw new InvalidOperationException($"The shader {name} does not compile: {log}{ReadLog(Gl.GetProgramInfoLog, _program)}");
        }

        Use();
        Gl.Uniform1i(Locate("shadowMap"), (int)TextureUnit.Shadows);
        Gl.Uniform1i(Locate("noiseMap"), (int)TextureUnit.Noise);
    }

    public void Use() => Gl.UseProgram(_program);

    /// <summary>Sends the value unless the program holds it already: most draws of the world share their tint, finish and matrix.</summary>
    public void Set(string uniform, Vector4 value)
    {
        var location = Locate(uniform);
        if (location >= 0 && !Holds(location, new Matrix4x4(value.X, value.Y, value.Z, value.W, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0)))
        {
            Gl.Uniform4fv(location, 1, &value);
        }
    }

    public void Set(string uniform, Matrix4x4 value)
    {
        var location = Locate(uniform);
        if (location >= 0 && !Holds(location, value))
        {
            Gl.UniformMatrix4fv(location, 1, 0, &value);
        }
    }

    public void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        var location = Locate(uniform);
        for (var i = 0; i < values.Length && location >= 0 && location + i < _held.Length; i++)
        {
            _isHeld[location + i] = false;
        }

        fixed (Vector4* first = values)
        {
            Gl.Uniform4fv(location, values.Length, first);
        }
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private static string ReadLog(delegate* unmanaged<uint, int, int*, byte*, void> read, uint name)
    {
        const int capacity = 4096;
        var text = stackalloc byte[capacity];
        int length;
        read(name, capacity, &length, text);
        return Marshal.PtrToStringUTF8((nint)text, length);
    }

    private string Attach(uint stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        fixed (byte* text = Encoding.UTF8.GetBytes(source + '\0'))
        {
            Gl.ShaderSource(shader, 1, &text, null);
        }

        Gl.CompileShader(shader);
        Gl.AttachShader(_program, shader);
        var log = ReadLog(Gl.GetShaderInfoLog, shader);
        Gl.DeleteShader(shader);
        return log;
    }

    private bool Holds(int location, in Matrix4x4 value)
    {
        if (location >= _held.Length)
        {
            Array.Resize(ref _held, location + 8);
            Array.Resize(ref _isHeld, location + 8);
        }

        if (_isHeld[location] && _held[location] == value)
        {
            return true;
        }

        (_held[location], _isHeld[location]) = (value, true);
        return false;
    }

    // Names are literals, so they are told apart by reference and never hashed.
    private int Locate(string uniform)
    {
        if (!_locations.TryGetValue(uniform, out var location))
        {
            fixed (byte* text = Encoding.UTF8.GetBytes(uniform + '\0'))
            {
                _locations[uniform] = location = Gl.GetUniformLocation(_program, text);
            }
        }

        return location;
    }
}
