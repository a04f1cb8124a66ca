using Silk.NET.OpenGL;

namespace Harbourline.Desktop.Graphics;

/// <summary>The renderer's own shaders, and those that materials name. They live as long as the GL context.</summary>
internal sealed class ShaderLibrary(GL gl)
{
    public const int OutlineCopies = 12;

    private const string VertexInputs = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec2 aUv;
        uniform mat4 uWorld, uViewProjection;
        uniform vec3 uSunDirection;

        """;

    // Faces are flat, so light is worked out once a vertex, which software GL does far more cheaply than once a pixel.
    private const string SurfaceVertex = VertexInputs + """
        uniform vec4 uColor, uSun, uAmbient;
        uniform vec2 uTiling;
        uniform float uLit;
        out vec4 vColor;
        out vec2 vUv;
        out vec3 vWorld;

        void main() {
            mat3 axes = mat3(uWorld);
            vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
            vec3 normal = normalize(axes * (aNormal / max(squaredScale, 1e-8)));
            vec3 light = uAmbient.rgb * (0.94 + 0.06 * normal.y) + uSun.rgb * max(-dot(normal, uSunDirection), 0.0);
            vColor = aColor * uColor * vec4(uLit > 0.0 ? light : vec3(1.0), 1.0);
            vUv = aUv * uTiling;
            vWorld = (uWorld * vec4(aPosition, 1.0)).xyz;
            gl_Position = uViewProjection * vec4(vWorld, 1.0);
        }
        """;

    private const string ShadowVertex = VertexInputs + """
        uniform float uGround;

        void main() {
            vec3 point = (uWorld * vec4(aPosition, 1.0)).xyz;
            point += uSunDirection * max(point.y - uGround, 0.0) / -uSunDirection.y;
            gl_Position = uViewProjection * vec4(point.x, uGround, point.z, 1.0);
        }
        """;

    // Copies shifted around a circle on the screen give an even line; pushing along normals would tear flat faces apart.
    private const string OutlineVertex = VertexInputs + """
        uniform vec2 uWidth;
        uniform float uTurn;

        void main() {
            float angle = float(gl_InstanceID) * uTurn;
            gl_Position = uViewProjection * (uWorld * vec4(aPosition, 1.0));
            gl_Position.xy += vec2(cos(angle), sin(angle)) * uWidth * gl_Position.w;
        }
        """;

    private const string FlatFragment = """
        uniform vec4 uColor;
        out vec4 pixel;

        void main() { pixel = uColor; }
        """;

    private const string SurfaceFragment = """
        in vec4 vColor;
        in vec2 vUv;
        in vec3 vWorld;
        uniform float uTime;
        uniform vec4 uParameters;
        uniform vec3 uEye;
        out vec4 pixel;

        vec4 surface();
        void main() { pixel = surface(); }
        #line 1

        """;

    private readonly ShaderProgram _plain = new(gl, SurfaceVertex, SurfaceFragment + "vec4 surface() { return vColor; }");
    private readonly Dictionary<string, ShaderProgram> _named = [];

    public ShaderProgram Shadow { get; } = new(gl, ShadowVertex, FlatFragment);
    public ShaderProgram Outline { get; } = new(gl, OutlineVertex, FlatFragment);

    /// <summary>The shader of a material. A broken one is reported once, and the plain one stands in for it.</summary>
    public ShaderProgram Surface(string? name, Stage stage)
    {
        if (name is null)
            return _plain;
        if (_named.TryGetValue(name, out var known))
            return known;

        var file = $"shaders/{name}.glsl";
        try
        {
            return _named[name] = new(gl, SurfaceVertex, SurfaceFragment + stage.Content.ReadText(file));
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            stage.Log.Error($"content/{file} is broken: {exception.Message.Trim()}");
            return _named[name] = _plain;
        }
    }
}
