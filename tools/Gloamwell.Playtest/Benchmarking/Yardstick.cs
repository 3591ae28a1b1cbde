/*
 * Times a fixed OpenGL workload at each listed size and reports the median next to the figure
 * stored for the reference machine. For each size, Measure builds a room, then creates, draws and
 * disposes one instance inside a single callback on the graphics thread, because the OpenGL
 * objects belong to the context there. Each Draw renders depth from the key lamp into the shadow
 * target, lights the room into the picture target with that depth, and passes the result through a
 * full-screen triangle into the window target. Later passes read what earlier ones wrote, so their
 * order matters.
 */
using System.Diagnostics;
using System.Text;
using Gloamwell.Desktop;
using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Playtest.Benchmarking;

/// <summary>What the bare loop took at one size, and what it took on the machine where the budgets were set.</summary>
public sealed record YardstickCost(int Width, int Height, int Triangles, double DrawMsP50, double ThereMs);

/// <summary>
/// A bare loop that draws a study straight onto OpenGL, with nothing of the game's renderer: one shadow map for the key lamp,
/// one forward shader that lights each pixel by four lamps, and one pass after it to the window. The same loop was timed on
/// the machine where the budgets were set, so its times here say how this machine compares with that one. It is timed as a
/// view is.
/// </summary>
public sealed unsafe class Yardstick : IDisposable
{
    public const string Name = "scale";

    /// <summary>The sizes and triangles that it was measured at, and what it took there.</summary>
    static readonly (int Width, int Height, int Triangles, double ThereMs)[] Sizes =
    [
        (1280, 720, 130_000, 31),
        (640, 360, 41_000, 15),
    ];

    // As many as are timed in a view whose scene ticks at the usual rate, after as many untimed ones as there.
    static readonly int Pictures = (int)Math.Round(Route.PictureSeconds * Scene.DefaultFrameRate);
    const int WarmUps = 2;

    const int ShadowSize = 1024;
    /// <summary>
    /// 50 degrees in radians, about 0.873, measured from the bottom of the picture to its top.
    /// </summary>
    const float FieldOfView = 50 * MathF.PI / 180;

    static readonly Vector3 Eye = new(0, 1.5f, 1.6f);
    static readonly Vector3 LookedAt = new(0, 1.05f, -2.5f);

    // Where each lamp is and how far it reaches, then its colour in linear light. The first is the key, a low warm spot off
    // to the side that casts the shadows; then a cold one high on the right, the table lamp's bulb, and a faint fill above.
    static readonly Vector4[] Lamps =
    [
        new(-1.3f, 1.0f, 0.4f, 7),
        new(4.5f, 3.6f, 2.6f, 0),
        new(1.2f, 2.1f, -1.2f, 3.5f),
        new(0.35f, 0.55f, 0.9f, 0),
        new(YardstickRoom.Bulb, 2.5f),
        new(1.6f, 1.0f, 0.45f, 0),
        new(0, 2.9f, -0.6f, 6),
        new(0.12f, 0.12f, 0.14f, 0),
    ];
    /// <summary>
    /// Both the shadow matrix and the spot's direction are derived from this point, which keeps the
    /// shadow map centred on the cone.
    /// </summary>
    static readonly Vector3 KeyAimedAt = new(0.4f, 1.2f, -2.5f);
    /// <summary>
    /// Cosine of the cone's half angle: 0.72 is about 44 degrees. The shader fades the key from
    /// nothing there to full strength at 0.92, about 23 degrees from the axis.
    /// </summary>
    const float KeyCone = 0.72f;

    /// <summary>
    /// There is no model matrix, so the room's vertices are already in world space. The three
    /// locations must match the attribute numbers set up in the constructor.
    /// </summary>
    const string LitVertex = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColour;
        uniform mat4 uCamera;
        uniform mat4 uKey;
        out vec3 vPosition;
        out vec3 vNormal;
        out vec4 vColour;
        out vec4 vFromKey;

        void main()
        {
            vPosition = aPosition;
            vNormal = aNormal;
            vColour = aColour;
            vFromKey = uKey * vec4(aPosition, 1.0);
            gl_Position = uCamera * vec4(aPosition, 1.0);
        }
        """;

    /// <summary>
    /// Lamps come in pairs: position with reach in w, then colour. Another lamp therefore means a
    /// longer uLamps and a higher loop bound as well as two more entries in Lamps. Light falls to
    /// zero at the reach: with a reach of 7, a point 3.5 away has reach 0.75, so its factor is
    /// 0.5625 / 13.25, about 0.042. Squaring the vertex colour approximates linear light, and the
    /// final square root goes back. The colour's alpha makes a surface glow by itself.
    /// </summary>
    const string LitFragment = """
        #version 330 core
        uniform vec4 uLamps[8];
        uniform vec4 uEye;
        uniform vec4 uKeySpot;
        uniform sampler2DShadow uShadow;
        in vec3 vPosition;
        in vec3 vNormal;
        in vec4 vColour;
        in vec4 vFromKey;
        out vec4 oColour;

        void main()
        {
            vec3 normal = normalize(vNormal);
            vec3 toEye = normalize(uEye.xyz - vPosition);
            vec3 albedo = vColour.rgb * vColour.rgb;

            vec3 inKey = vFromKey.xyz / vFromKey.w * 0.5 + 0.5;
            float keyLit = texture(uShadow, vec3(inKey.xy, inKey.z - 0.0005));
            keyLit *= smoothstep(uKeySpot.w, uKeySpot.w + 0.2, dot(normalize(vPosition - uLamps[0].xyz), uKeySpot.xyz));

            vec3 light = albedo * (0.01 + vColour.a * 3.0);
            for (int lamp = 0; lamp < 4; lamp++)
            {
                vec3 toLamp = uLamps[lamp * 2].xyz - vPosition;
                float distance2 = dot(toLamp, toLamp);
                vec3 direction = toLamp * inversesqrt(distance2);
                float reach = clamp(1.0 - distance2 / (uLamps[lamp * 2].w * uLamps[lamp * 2].w), 0.0, 1.0);
                float diffuse = max(dot(normal, direction), 0.0);
                float shine = pow(max(dot(normal, normalize(direction + toEye)), 0.0), 24.0) * 0.2;
                float lit = lamp == 0 ? keyLit : 1.0;
                light += uLamps[lamp * 2 + 1].rgb * (reach * reach / (1.0 + distance2) * lit) * (albedo * diffuse + shine * diffuse);
            }

            // Fog, then a filmic curve into the eight bits of the picture.
            light = mix(vec3(0.004, 0.005, 0.007), light, exp(-0.12 * length(uEye.xyz - vPosition)));
            light = light * (2.51 * light + 0.03) / (light * (2.43 * light + 0.59) + 0.14);
            oColour = vec4(sqrt(clamp(light, 0.0, 1.0)), 1.0);
        }
        """;

    /// <summary>
    /// Uses the same uKey product as the lit shader, so the depths stored here can be compared with
    /// those looked up there.
    /// </summary>
    const string DepthVertex = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        uniform mat4 uKey;

        void main()
        {
            gl_Position = uKey * vec4(aPosition, 1.0);
        }
        """;

    const string DepthFragment = """
        #version 330 core

        void main() { }
        """;

    /// <summary>
    /// Needs no vertex data: ids 0, 1 and 2 give the corners (-1, -1), (3, -1) and (-1, 3), one
    /// triangle that covers the whole target, with vUv running from 0 to 1 across the visible part.
    /// </summary>
    const string AfterVertex = """
        #version 330 core
        out vec2 vUv;

        void main()
        {
            vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Darkens by distance from the centre, where the factor is 1, down to 0.3 in the corners, then
    /// adds noise of at most 0.025 either way. uGrain.x shifts the noise between pictures.
    /// </summary>
    const string AfterFragment = """
        #version 330 core
        uniform sampler2D uPicture;
        uniform vec4 uGrain;
        in vec2 vUv;
        out vec4 oColour;

        void main()
        {
            vec3 colour = texture(uPicture, vUv).rgb;
            vec2 fromCentre = vUv - 0.5;
            colour *= 1.0 - 0.7 * smoothstep(0.1, 0.9, dot(fromCentre, fromCentre) * 2.0);
            vec3 p = fract(gl_FragCoord.xyx * 0.1031 + uGrain.x);
            p += dot(p, p.yzx + 33.33);
            colour += (fract((p.x + p.y) * p.z) - 0.5) * 0.05;
            oColour = vec4(colour, 1.0);
        }
        """;

    readonly int indexCount;
    /// <summary>
    /// These initialisers call OpenGL before the constructor's body runs, so an instance can only
    /// be created where the context is current.
    /// </summary>
    readonly uint vertexArray = Gl.New(Gl.GenVertexArrays);
    /// <summary>
    /// A core profile refuses to draw without a bound vertex array, even when the shader reads no
    /// attributes, as in the last pass.
    /// </summary>
    readonly uint emptyArray = Gl.New(Gl.GenVertexArrays);
    readonly uint vertexBuffer = Gl.New(Gl.GenBuffers);
    readonly uint indexBuffer = Gl.New(Gl.GenBuffers);
    readonly uint lit = Link(LitVertex, LitFragment);
    readonly uint depth = Link(DepthVertex, DepthFragment);
    readonly uint after = Link(AfterVertex, AfterFragment);
    readonly RenderTarget shadow = RenderTarget.Depth(ShadowSize);
    readonly RenderTarget picture;
    readonly RenderTarget window;
    readonly Matrix4x4 camera;
    readonly Matrix4x4 key;
    /// <summary>
    /// Pictures drawn so far, warm-ups included; it only moves the grain.
    /// </summary>
    int shown;

    Yardstick(YardstickRoom room, int width, int height)
    {
        (picture, window) = (RenderTarget.Rgba(width, height, depth: true), RenderTarget.Rgba(width, height));
        camera =
            Matrix4x4.CreateLookAt(Eye, LookedAt, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView, width / (float)height, 0.1f, 20);
        // Acos gives the half angle, hence the doubling. The square view just encloses the cone,
        // and the shader blacks out the key beyond it, so the map need not cover more.
        key =
            Matrix4x4.CreateLookAt(Lamps[0].AsVector3(), KeyAimedAt, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfView(2 * MathF.Acos(KeyCone), 1, 0.1f, 10);

        // The vertex array records the index buffer and the attribute layout set while it is
        // bound, so Draw only has to bind it again.
        Gl.BindVertexArray(vertexArray);
        Gl.Fill(GlEnum.ArrayBuffer, vertexBuffer, room.Vertices, GlEnum.StaticDraw);
        Gl.Fill(GlEnum.ElementBuffer, indexBuffer, room.Indices, GlEnum.StaticDraw);
        int stride = sizeof(YardstickVertex);
        // The offsets follow YardstickVertex: three floats of position fill bytes 0 to 11, three
        // of normal 12 to 23, and the colour starts at 24. Its bytes are normalised, so 255
        // reaches the shader as 1.0. A change to that struct must be repeated here.
        Gl.Floats(0, 3, stride, 0);
        Gl.Floats(1, 3, stride, 12);
        Gl.Bytes(2, normalized: true, stride, 24);
        Gl.BindVertexArray(0);
        indexCount = room.Indices.Length;
    }

    /// <summary>Builds the room at each size, and times its pictures on the thread that draws the views.</summary>
    public static List<YardstickCost> Measure() =>
        [
            .. Sizes.Select(size =>
            {
                var room = YardstickRoom.WithAbout(size.Triangles);
                var times = Screenshot.OnGraphicsThread(() =>
                {
                    using var loop = new Yardstick(room, size.Width, size.Height);
                    for (int warmUp = 0; warmUp < WarmUps; warmUp++)
                        loop.Draw();
                    // ToList forces the drawing to happen now. A lazy sequence would run only
                    // after the loop had been disposed, and outside this callback.
                    return Enumerable.Range(0, Pictures).Select(_ => loop.Draw()).ToList();
                });
                // Reports the triangles that the room really has, which may differ from the number
                // asked for.
                return new YardstickCost(size.Width, size.Height, room.Triangles, Median(times), size.ThereMs);
            }),
        ];

    /// <summary>Draws one picture, and waits until it is done.</summary>
    TimeSpan Draw()
    {
        long start = Stopwatch.GetTimestamp();
        // The views leave their own state behind, so this sets all that it depends on.
        Gl.Disable(GlEnum.Blend);
        Gl.Disable(GlEnum.ScissorTest);
        // The masks apply to clears as well as to drawing, so they must be open before the first
        // Clear.
        Gl.ColorMask(1, 1, 1, 1);
        Gl.DepthMask(1);
        Gl.DepthFunc(GlEnum.Less);
        Gl.Enable(GlEnum.DepthTest);
        Gl.FrontFace(GlEnum.CounterClockwise);
        Gl.Enable(GlEnum.CullFace);
        Gl.BindVertexArray(vertexArray);

        shadow.Bind();
        Gl.Clear(GlEnum.DepthBit);
        // Pushes the stored depths slightly away from the lamp, more on steep slopes, so that lit
        // surfaces do not shadow themselves. It goes off again after this pass, or it would shift
        // the depths of the lit one too.
        Gl.Enable(GlEnum.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 3);
        Gl.UseProgram(depth);
        SetMatrix(depth, "uKey", key);
        DrawRoom();
        Gl.Disable(GlEnum.PolygonOffsetFill);

        picture.Bind();
        Gl.ClearColor(0.06f, 0.06f, 0.07f, 1);
        Gl.Clear(GlEnum.ColorBit | GlEnum.DepthBit);
        Gl.UseProgram(lit);
        SetMatrix(lit, "uCamera", camera);
        SetMatrix(lit, "uKey", key);
        SetVectors(lit, "uLamps", Lamps);
        SetVectors(lit, "uEye", [new(Eye, 0)]);
        // The direction has to be of unit length, because the shader takes its dot product with
        // another unit vector as a cosine and compares that with the cone in w.
        SetVectors(lit, "uKeySpot", [new(Vector3.Normalize(KeyAimedAt - Lamps[0].AsVector3()), KeyCone)]);
        // The sampler holds a texture unit's number, not a texture, so it must agree with the unit
        // bound on the next line.
        Gl.Uniform1i(Locate(lit, "uShadow"), 1);
        shadow.Texture.Bind(unit: 1);
        DrawRoom();

        window.Bind();
        Gl.Disable(GlEnum.DepthTest);
        Gl.Disable(GlEnum.CullFace);
        Gl.UseProgram(after);
        Gl.Uniform1i(Locate(after, "uPicture"), 0);
        // The remainder keeps the shift below 1: the first pictures get 0, 0.618 and 0.236.
        SetVectors(after, "uGrain", [new(shown++ * 0.618f % 1, 0, 0, 0)]);
        picture.Texture.Bind(unit: 0);
        Gl.BindVertexArray(emptyArray);
        Gl.DrawArrays(GlEnum.Triangles, 0, 3);
        // OpenGL only queues the work. Without this wait, the time would cover little more than
        // issuing the commands.
        Gl.Finish();
        return Stopwatch.GetElapsedTime(start);
    }

    public void Dispose()
    {
        // Lets go of everything bound first: a program still in use would only be marked for
        // deletion, not deleted.
        Gl.BindVertexArray(0);
        Gl.UseProgram(0);
        Gl.BindFramebuffer(GlEnum.Framebuffer, 0);
        foreach (uint program in new[] { lit, depth, after })
            Gl.DeleteProgram(program);
        Gl.Free(Gl.DeleteVertexArrays, vertexArray);
        Gl.Free(Gl.DeleteVertexArrays, emptyArray);
        Gl.Free(Gl.DeleteBuffers, vertexBuffer);
        Gl.Free(Gl.DeleteBuffers, indexBuffer);
        shadow.Dispose();
        picture.Dispose();
        window.Dispose();
    }

    /// <summary>
    /// Expects vertexArray to be bound, as the indices come from the buffer that it records. Offset
    /// 0 and one instance draw the room once.
    /// </summary>
    void DrawRoom() => Gl.DrawElementsInstanced(GlEnum.Triangles, indexCount, GlEnum.UnsignedInt, 0, 1);

    /// <summary>
    /// Takes the lower middle of an even count, so the result is a time that was measured, not an
    /// average: of 12 times, the sixth shortest. An empty list throws.
    /// </summary>
    static double Median(List<TimeSpan> times) => Math.Round(times.Order().ElementAt((times.Count - 1) / 2).TotalMilliseconds, 3);

    /// <summary>
    /// Writes to the program in use, so UseProgram must come first. The 0 means no transposing:
    /// Matrix4x4 is laid out for row vectors, and OpenGL reading those rows as columns gives just
    /// what the shaders' matrix * vector needs.
    /// </summary>
    static void SetMatrix(uint program, string name, Matrix4x4 matrix) =>
        Gl.UniformMatrix4fv(Locate(program, name), 1, 0, &matrix);

    static void SetVectors(uint program, string name, ReadOnlySpan<Vector4> vectors)
    {
        fixed (Vector4* first = vectors)
            Gl.Uniform4fv(Locate(program, name), vectors.Length, first);
    }

    static int Locate(uint program, string name)
    {
        // OpenGL reads a C string, hence the added zero byte. A name that the linked program does
        // not use gives -1, which the uniform calls ignore without an error.
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return Gl.GetUniformLocation(program, text);
    }

    static uint Link(string vertex, string fragment)
    {
        uint program = Gl.CreateProgram();
        foreach (var (kind, source) in new[] { (GlEnum.VertexShader, vertex), (GlEnum.FragmentShader, fragment) })
        {
            uint shader = Gl.CreateShader(kind);
            var bytes = Encoding.ASCII.GetBytes(source);
            // Passing the length spares the source a closing zero byte.
            int length = bytes.Length;
            fixed (byte* text = bytes)
            {
                var first = text;
                Gl.ShaderSource(shader, 1, &first, &length);
            }
            Gl.CompileShader(shader);
            Check(shader, GlEnum.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog);
            Gl.AttachShader(program, shader);
            // Only marks the shader: it lives on while attached, and goes when the program is
            // deleted.
            Gl.DeleteShader(shader);
        }
        Gl.LinkProgram(program);
        Check(program, GlEnum.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog);
        return program;
    }

    /// <summary>
    /// Serves shaders and programs alike, since their query functions share signatures. The status
    /// and both functions must be of the same kind as the object.
    /// </summary>
    static void Check(
        uint name,
        uint status,
        delegate* unmanaged<uint, uint, int*, void> get,
        delegate* unmanaged<uint, int, int*, byte*, void> getLog
    )
    {
        int succeeded;
        get(name, status, &succeeded);
        if (succeeded != 0)
            return;
        const int Capacity = 4096;
        var log = stackalloc byte[Capacity];
        int length;
        // length receives the characters written, without the closing zero, so only the message is
        // decoded. A longer log is cut at the capacity.
        getLog(name, Capacity, &length, log);
        throw new InvalidOperationException($"The yardstick's shaders: {Encoding.UTF8.GetString(log, length)}");
    }
}
