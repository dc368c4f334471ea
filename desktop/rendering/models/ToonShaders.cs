namespace Korvath.Desktop;

/// <summary>
/// Three-band toon shading with a rim light, and the ink line. Every uniform belongs to a vertex shader: a software driver
/// sets up its whole rasteriser again when a fragment shader's uniform changes.
/// </summary>
static class ToonShaders
{
    public const string Textured = "#define TEXTURED\n";

    /// <summary>For fills that are opaque and have no texture, whose alpha is whole and so costs nothing to carry.</summary>
    public const string Opaque = "#define OPAQUE\n";

    const string Inputs = """
        layout(location=0) in vec3 position; layout(location=1) in vec3 normal; layout(location=2) in vec3 hull;
        layout(location=3) in vec4 colour; layout(location=4) in vec2 glossGlow; layout(location=5) in vec2 uv;
        uniform mat4 projection; uniform vec4 model[7];
        #define toView mat4(model[0], model[1], model[2], model[3])
        #define tint model[4]
        #define flash model[5].x
        #define grey model[5].y
        #define line model[5].z
        #define sink model[5].w
        #define uvOffset model[6].xy
        #define isOpaque model[6].z
        #define covers model[6].w

        """;

    public const string FillVertex = Inputs + """
        out vec4 normalGloss, colourGlow;
        #ifndef OPAQUE
        out vec4 uvAlpha;
        #endif
        void main() {
            vec4 p = toView * vec4(position, 1);
            p.xyz *= 1 + sink / max(abs(p.z), 1);
            gl_Position = projection * p;
            vec3 rgb = mix(colour.rgb, vec3(dot(colour.rgb, vec3(.3, .59, .11))), grey);
            rgb = mix(min(rgb * tint.rgb, 1), vec3(1), flash);
            normalGloss = vec4(mat3(toView) * normal, glossGlow.x * .8);
            colourGlow = vec4(rgb, mix(glossGlow.y, 1, flash));
        #ifndef OPAQUE
            float alpha = max(colour.a * tint.a, isOpaque);
            uvAlpha = vec4(uv + uvOffset, alpha, alpha * covers);
        #endif
        }
        """;

    // Lighting is in view space, so every figure is lit from the top left of the screen.
    public const string FillFragment = """
        in vec4 normalGloss, colourGlow; uniform sampler2D map; out vec4 result;
        #ifdef OPAQUE
        const vec4 uvAlpha = vec4(0, 0, 1, 1);
        #else
        in vec4 uvAlpha;
        #endif
        void main() {
            vec3 n = normalGloss.xyz * inversesqrt(dot(normalGloss.xyz, normalGloss.xyz) + 1e-20), c = colourGlow.rgb;
            vec2 alpha = uvAlpha.zw;
        #ifdef TEXTURED
            vec4 texel = texture(map, uvAlpha.xy, -.6);
            c *= texel.rgb / max(texel.a, .004);
            alpha *= texel.a;
        #endif
            float light = dot(n, vec3(-.46, .60, -.655));
            vec3 shade = c * mix(vec3(.60, .52, .78), vec3(.86, .76, .84), c * c);
            vec3 rgb = mix(shade, c * (.90 + .12 * light), smoothstep(.16, .30, light));
            rgb += (vec3(1, .98, .84) - rgb) * .17 * smoothstep(.80, .87, light);
            rgb += vec3(.20, .25, .32) * smoothstep(.70, .86, dot(n.xy, vec2(.93, .36)));
            rgb = mix(rgb, vec3(1), normalGloss.w * smoothstep(.965, .98, dot(n, vec3(-.38, .53, -.758))));
            result = vec4(mix(rgb, c, colourGlow.w) * alpha.x, alpha.y);
        }
        """;

    public const string InkVertex = Inputs + """
        void main() {
            vec4 p = toView * vec4(position, 1);
            // Pushing across the screen rather than along the normal keeps the line even on coarse shapes.
            vec2 across = (mat3(toView) * hull).xy / length(model[0].xyz);
            p.xy += across / max(length(across), .45) * length(hull) * line;
            p.z += line;
            gl_Position = projection * p;
        }
        """;

    public const string InkFragment = "out vec4 result; void main() { result = vec4(34, 26, 56, 255) / 255.0; }";
}
