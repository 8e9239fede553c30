/*
 * Holds the GLSL of the mesh and sprite programs, with shared pieces put in front so that their
 * functions are declared before use. The vertex stages work in view space, where the camera is at
 * the origin and looks along +z. Both programs multiply colour by its alpha before the output, so
 * blending must not do it again.
 */
namespace Drellwick.Desktop.Rendering.Solid;

/// <summary>How solid things are lit. The light stays with the camera, above its left shoulder.</summary>
internal static class StageShaders
{
    public const string MeshVertex = Inputs + """
        out vec3 facing;
        flat out vec4 paint;
        flat out vec3 glow;
        void main() {
            facing = seenNormal();
            paint = color;
            glow = emission.rgb;
            gl_Position = project((toView * vec4(position, 1)).xyz);
        }
        """;

    /// <summary>
    /// Sheen is squared four times and once more where it is used, which makes a 32nd power: 0.98
    /// gives about 0.52, but 0.9 only 0.03. It is held at 0 first, since an even power would also
    /// light the side turned away.
    /// </summary>
    public const string MeshFragment = Light + """
        in vec3 facing;
        flat in vec4 paint;
        flat in vec3 glow;
        out vec4 result;
        void main() {
            vec3 normal = normalize(facing);

            // A colour deepens in the shade instead of turning grey.
            vec3 shade = paint.rgb * mix(paint.rgb, vec3(0.92, 0.88, 1), 0.62) * 0.66;
            vec3 lit = mix(shade, paint.rgb * 1.06, daylight(normal));

            float sheen = max(dot(normal, normalize(vec3(-0.3, 0.62, -0.72))), 0);
            sheen *= sheen;
            sheen *= sheen;
            sheen *= sheen;
            sheen *= sheen;
            lit = mix(lit, vec3(1), 0.3 * sheen * sheen);
            result = vec4(min(lit + glow, 1) * paint.a, paint.a);
        }
        """;

    /// <summary>
    /// Positions run from -0.5 to 0.5 with y upwards while the picture's rows run down, so the
    /// corner (-0.5, 0.5) reads the picture at (0, 0).
    /// </summary>
    public const string SpriteVertex = Inputs + Light + """
        out vec2 at;
        flat out vec4 tint;
        void main() {
            at = vec2(0.5 + position.x, 0.5 - position.y);
            tint = vec4(color.rgb * mix(vec3(0.8, 0.78, 0.9), vec3(1), daylight(seenNormal())) * color.a, color.a);

            // Moved along the line of sight, it stays in its place on the window but wins over the face that it is on.
            gl_Position = project((toView * vec4(position, 1)).xyz * 0.999);
        }
        """;

    /// <summary>
    /// The negative bias picks a sharper mipmap level than the usual choice.
    /// </summary>
    public const string SpriteFragment = """
        uniform sampler2D picture;
        in vec2 at;
        flat in vec4 tint;
        out vec4 result;
        void main() {
            result = texture(picture, at, -0.6) * tint;
        }
        """;

    /// <summary>
    /// The mat4 fills locations 2 to 5, so color starts at 6. With Lens.Projection as frame, the
    /// division by seen.z puts a depth of 1.5 at -1 and 1000 at 1.
    /// </summary>
    private const string Inputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in mat4 toView;
        layout(location = 6) in vec4 color;
        layout(location = 7) in vec4 emission;

        vec4 project(vec3 seen) {
            return vec4(seen.xy * frame.xy, seen.z * frame.z + frame.w, seen.z);
        }

        // By the cofactors, which keep a normal upright on a mesh that is squashed or sheared.
        vec3 seenNormal() {
            mat3 axes = mat3(toView);
            return normalize(mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1])) * normal);
        }

        """;

    /// <summary>
    /// Full light is reached at a dot product of 0.8, and none is left at -0.45 or below.
    /// </summary>
    private const string Light = """
        float daylight(vec3 normal) {
            return clamp(0.36 + 0.8 * dot(normal, normalize(vec3(-0.36, 0.62, -0.7))), 0, 1);
        }

        """;
}
