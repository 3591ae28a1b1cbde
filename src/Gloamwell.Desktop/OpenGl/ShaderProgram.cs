using System.Text;
using System.Text.RegularExpressions;
using Gloamwell.Desktop.Rendering;

namespace Gloamwell.Desktop.OpenGl;

/// <summary>A linked pair of shaders, built from the embedded <c>.glsl</c> files.</summary>
internal sealed unsafe partial class ShaderProgram
{
    const int LogCapacity = 4096;

    // A process that warms the driver's cache is started with its share on its command line; any other has all of them.
    static readonly (int Index, int Count) share = ShareOfThisProcess();

    readonly uint handle = Gl.CreateProgram();
    readonly Dictionary<string, int> locations = new(ReferenceEqualityComparer.Instance);
    readonly bool isOthers;

    /// <param name="defines">What follows <c>#define</c> in each line put before a source that names it.</param>
    public ShaderProgram(string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        string[] all = [.. defines];
        if (isOthers = ShareOf([vertexFile, fragmentFile, .. all]) != share.Index)
            return;
        Attach(GlEnum.VertexShader, vertexFile, all);
        Attach(GlEnum.FragmentShader, fragmentFile, all);
        Gl.LinkProgram(handle);
        Check(handle, GlEnum.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog, fragmentFile);
    }

    /// <summary>Which view's uniforms the program holds, so that they are sent once for each view.</summary>
    public int Stamp { get; set; }

    public ShaderProgram Use()
    {
        // With no program, a draw is refused before the driver generates any code for it.
        Gl.UseProgram(isOthers ? 0 : handle);
        return this;
    }

    static (int Index, int Count) ShareOfThisProcess()
    {
        var arguments = Environment.GetCommandLineArgs();
        int at = Array.IndexOf(arguments, ShaderWarmers.Option);
        return at >= 0 && at + 1 < arguments.Length && ShaderWarmer.ShareOf(arguments[at + 1]) is { } given ? given : (0, 1);
    }

    // Not string.GetHashCode, which differs from one process to the next.
    static int ShareOf(string[] names)
    {
        uint hash = 2166136261;
        foreach (var name in names)
        foreach (char letter in name + '\0')
            hash = (hash ^ letter) * 16777619;
        return (int)(hash % (uint)share.Count);
    }

    public void Set(string name, Vector4 value) => Gl.Uniform4fv(Locate(name), 1, &value);

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(name), 1, 0, &value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4fv(Locate(name), values.Length, first);
    }

    /// <summary>Sets an array of <c>ivec4</c>.</summary>
    public void SetWords(string name, ReadOnlySpan<uint> words)
    {
        fixed (uint* first = words)
            Gl.Uniform4iv(Locate(name), words.Length / 4, first);
    }

    public void SetUnit(string sampler, int unit) => Gl.Uniform1i(Locate(sampler), unit);

    // Names are literals, so they are told apart by reference and never hashed as text.
    int Locate(string name)
    {
        if (locations.TryGetValue(name, out var location))
            return location;
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return locations[name] = Gl.GetUniformLocation(handle, text);
    }

    /// <param name="defines">Only those that the shader names. A shader that then reads as another program's does is found
    /// compiled in the driver's cache, which on a software rasteriser spares a compile of a tenth of a second or more.</param>
    void Attach(uint kind, string file, string[] defines)
    {
        var shader = Gl.CreateShader(kind);
        string body = Read(file);
        var named = defines.Where(define => Regex.IsMatch(body, $@"\b{Regex.Escape(NameOf(define))}\b"));
        var source = Encoding.UTF8.GetBytes(
            "#version 330 core\n" + string.Concat(named.Select(define => $"#define {define}\n")) + body
        );
        var length = source.Length;
        fixed (byte* text = source)
        {
            var first = text;
            Gl.ShaderSource(shader, 1, &first, &length);
        }
        Gl.CompileShader(shader);
        Check(shader, GlEnum.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog, file);
        Gl.AttachShader(handle, shader);
        Gl.DeleteShader(shader);
    }

    static string NameOf(string define) => define.Split(' ', '(')[0];

    static string Read(string file)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl");
        using var reader = new StreamReader(stream ?? throw new FileNotFoundException($"There is no shader {file}.glsl."));
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    static void Check(
        uint name,
        uint status,
        delegate* unmanaged<uint, uint, int*, void> get,
        delegate* unmanaged<uint, int, int*, byte*, void> getLog,
        string file
    )
    {
        int succeeded;
        get(name, status, &succeeded);
        if (succeeded != 0)
            return;
        var log = stackalloc byte[LogCapacity];
        int length;
        getLog(name, LogCapacity, &length, log);
        throw new InvalidOperationException($"{file}.glsl: {Encoding.UTF8.GetString(log, length)}");
    }

    [GeneratedRegex("""#include "(.+)\.glsl"\s""")]
    private static partial Regex Include();
}
