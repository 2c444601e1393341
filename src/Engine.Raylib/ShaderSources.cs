namespace Zelnora.Engine.Raylib;

/// <summary>
/// GLSL of the drawing effects (desktop GL 3.3). Every effect shares one vertex stage; the
/// fragment stages get the picture box of the command (<c>uvRect</c>: u0, v0, u1, v1) so that
/// bands and edges follow the picture and not the atlas, the time in seconds, the command's
/// parameters and the size of one texel.
/// </summary>
internal static class ShaderSources
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        uniform mat4 mvp;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Header = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        uniform sampler2D texture0;
        uniform vec4 uvRect;
        uniform float time;
        uniform vec4 params;
        uniform vec2 texel;
        vec2 localUv() { return (fragTexCoord - uvRect.xy) / max(uvRect.zw - uvRect.xy, vec2(1e-6)); }

        """;

    /// <summary>The locked city and the black-and-white map: luminance, then the tint.</summary>
    public const string Grayscale = Header + """
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord);
            float l = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(vec3(l), c.a) * fragColor;
        }
        """;

    /// <summary>
    /// A placed puzzle piece glows where its picture meets transparency (or the piece's own
    /// border); params.x is the glow's strength (1 full, fading to nothing), params.y the edge
    /// width in texels (4 when 0). The flame colour flickers along the edge.
    /// </summary>
    public const string BurnEdge = Header + """
        float alphaAt(vec2 uv)
        {
            vec2 lo = min(uvRect.xy, uvRect.zw);
            vec2 hi = max(uvRect.xy, uvRect.zw);
            if (uv.x < lo.x || uv.y < lo.y || uv.x > hi.x || uv.y > hi.y) return 0.0;
            return texture(texture0, uv).a;
        }
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * fragColor;
            float w = params.y > 0.0 ? params.y : 4.0;
            vec2 d = texel * w;
            float m = 1.0;
            m = min(m, alphaAt(fragTexCoord + vec2( d.x, 0.0)));
            m = min(m, alphaAt(fragTexCoord + vec2(-d.x, 0.0)));
            m = min(m, alphaAt(fragTexCoord + vec2(0.0,  d.y)));
            m = min(m, alphaAt(fragTexCoord + vec2(0.0, -d.y)));
            m = min(m, alphaAt(fragTexCoord + d));
            m = min(m, alphaAt(fragTexCoord - d));
            m = min(m, alphaAt(fragTexCoord + vec2(d.x, -d.y)));
            m = min(m, alphaAt(fragTexCoord + vec2(-d.x, d.y)));
            float edge = clamp(c.a * (1.0 - m), 0.0, 1.0);
            vec2 p = localUv();
            float flicker = 0.75 + 0.25 * sin(time * 9.0 + (p.x + p.y) * 23.0) * sin(time * 5.3 - p.x * 17.0);
            vec3 flame = mix(vec3(1.0, 0.35, 0.02), vec3(1.0, 0.9, 0.35), flicker);
            float k = clamp(params.x, 0.0, 1.0) * edge;
            finalColor = vec4(mix(c.rgb, flame, k) + flame * k * 0.35, max(c.a, k));
        }
        """;

    /// <summary>
    /// The shop's holograms: a cyan cast, scanlines that crawl upwards and a soft flicker.
    /// params.x scales the effect (1 when 0).
    /// </summary>
    public const string Hologram = Header + """
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * fragColor;
            float s = params.x > 0.0 ? params.x : 1.0;
            float l = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            vec3 holo = vec3(0.35, 0.95, 1.0) * (0.45 + l);
            float scan = 0.7 + 0.3 * step(0.5, fract(gl_FragCoord.y / 4.0 - time * 2.0));
            float flicker = 0.88 + 0.12 * sin(time * 31.0) * sin(time * 7.0 + 1.3);
            vec3 rgb = mix(c.rgb, holo, 0.6 * s) * mix(1.0, scan * flicker, s);
            finalColor = vec4(rgb, c.a * mix(1.0, 0.8 + 0.2 * flicker, s));
        }
        """;

    /// <summary>
    /// A diagonal highlight sweeping across the picture every two seconds (then a pause).
    /// params.x is the band's width in picture widths (0.12 when 0), params.y its strength (0.7 when 0).
    /// </summary>
    public const string Shine = Header + """
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * fragColor;
            vec2 p = localUv();
            float width = params.x > 0.0 ? params.x : 0.12;
            float strength = params.y > 0.0 ? params.y : 0.7;
            float pos = fract(time / 2.5) * 2.4 - 0.7;
            float d = abs((p.x + (1.0 - p.y) * 0.5) - pos);
            float band = 1.0 - smoothstep(0.0, width, d);
            finalColor = vec4(c.rgb + vec3(band * strength) * c.a, c.a);
        }
        """;
}
