using Raylib_cs;

namespace Offroad.Desktop;

/// <summary>
/// Flat-shaded lighting by one sun with ambient light, vertex colours and distance fog, in two programs: plain colour,
/// and colour times an offset texture. Both see the same light.
/// </summary>
internal sealed class LitShader : IDisposable
{
    // Light and fog are worked out per corner: a flat face has one normal, so its light is the same at every pixel,
    // and the fog changes too slowly across a face to show. A plain surface then only fills its pixels; a textured one
    // multiplies its texture by the lit colour and adds the fog, which is the same as mixing in the fog afterwards.
    private const string VertexSource = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientColor;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform vec3 viewPosition;
        out vec4 fragColor;
        #ifdef TEXTURED
        in vec2 vertexTexCoord;
        uniform vec2 texOffset;
        uniform vec2 texScale;
        out vec2 fragTexCoord;
        out vec3 fragFog;
        #endif
        void main()
        {
            vec3 toView = viewPosition - vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 normal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec3 light = ambientColor + sunColor * max(dot(normal, -sunDirection), 0.0);
            float fog = clamp(1.0 - exp(-dot(toView, toView) * fogDensity * fogDensity), 0.0, 1.0);
            vec4 albedo = colDiffuse * vertexColor;
        #ifdef TEXTURED
            fragColor = vec4(albedo.rgb * light * (1.0 - fog), albedo.a);
            fragFog = fogColor * fog;
            fragTexCoord = vertexTexCoord * texScale + texOffset;
        #else
            fragColor = vec4(mix(albedo.rgb * light, fogColor, fog), albedo.a);
        #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        in vec4 fragColor;
        out vec4 finalColor;
        #ifdef TEXTURED
        in vec2 fragTexCoord;
        in vec3 fragFog;
        uniform sampler2D texture0;
        #endif
        void main()
        {
        #ifdef TEXTURED
            vec4 texel = texture(texture0, fragTexCoord);
            finalColor = vec4(texel.rgb * fragColor.rgb + fragFog, texel.a * fragColor.a);
        #else
            finalColor = fragColor;
        #endif
        }
        """;

    private readonly Program _plain = new(textured: false);
    private readonly Program _textured = new(textured: true);
    private readonly int _texOffset;
    private readonly int _texScale;

    public LitShader()
    {
        _texOffset = Raylib.GetShaderLocation(_textured.Shader, "texOffset");
        _texScale = Raylib.GetShaderLocation(_textured.Shader, "texScale");
    }

    /// <summary>The program for surfaces of plain (vertex and material) colour.</summary>
    public Shader Plain => _plain.Shader;

    /// <summary>The program for textured surfaces; see <see cref="SetTextureTransform"/>.</summary>
    public Shader Textured => _textured.Shader;

    /// <summary>Sets the light of one camera's view in both programs; directions and positions in render space.</summary>
    public void SetLighting(in SceneLight light, Vector3 viewPosition)
    {
        _plain.SetLighting(light, viewPosition);
        _textured.SetLighting(light, viewPosition);
    }

    /// <summary>Sets the texture tiling and scroll of the next textured mesh.</summary>
    public void SetTextureTransform(Vector2 offset, Vector2 scale)
    {
        Raylib.SetShaderValue(Textured, _texOffset, offset, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(Textured, _texScale, scale, ShaderUniformDataType.Vec2);
    }

    public void Dispose()
    {
        _plain.Dispose();
        _textured.Dispose();
    }

    /// <summary>One compiled variant with its light uniforms.</summary>
    private sealed class Program : IDisposable
    {
        private readonly int _sunDirection;
        private readonly int _sunColor;
        private readonly int _ambientColor;
        private readonly int _fogColor;
        private readonly int _fogDensity;
        private readonly int _viewPosition;

        public Program(bool textured)
        {
            var header = "#version 330\n" + (textured ? "#define TEXTURED\n" : "");
            Shader = Raylib.LoadShaderFromMemory(header + VertexSource, header + FragmentSource);
            _sunDirection = Raylib.GetShaderLocation(Shader, "sunDirection");
            _sunColor = Raylib.GetShaderLocation(Shader, "sunColor");
            _ambientColor = Raylib.GetShaderLocation(Shader, "ambientColor");
            _fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
            _fogDensity = Raylib.GetShaderLocation(Shader, "fogDensity");
            _viewPosition = Raylib.GetShaderLocation(Shader, "viewPosition");
        }

        public Shader Shader { get; }

        public void SetLighting(in SceneLight light, Vector3 viewPosition)
        {
            Raylib.SetShaderValue(Shader, _sunDirection, Vector3.Normalize(light.SunDirection), ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, _sunColor, light.SunColor, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, _ambientColor, light.Ambient, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, _fogColor, light.FogColor, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, _fogDensity, light.FogDensity, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(Shader, _viewPosition, viewPosition, ShaderUniformDataType.Vec3);
        }

        public void Dispose() => Raylib.UnloadShader(Shader);
    }
}

/// <summary>The light of one view, render space: sun direction and colour, ambient, fog.</summary>
internal readonly record struct SceneLight(Vector3 SunDirection, Vector3 SunColor, Vector3 Ambient, Vector3 FogColor, float FogDensity);
