/*
 * Builds one OpenGL program from a shared pair of shader sources, and the variant's name, put in
 * as a define, picks the parts that are compiled. The caller makes the program current with Use,
 * gives it a mesh's values with Set, and then draws with the vertex array that Uploads binds.
 * Colours leave the shaders already multiplied by their alpha.
 */
using System.Numerics;
using Kolvane.Engine.Space;
using Silk.NET.OpenGL;

namespace Kolvane.Desktop.Render;

/// <summary>
/// Draws meshes. Each face is lit once, at a corner, as <see cref="Sun.Shade"/> does it, so that a software driver
/// has next to nothing to work out for a pixel.
/// </summary>
internal sealed unsafe class SpaceShader : IDisposable
{
    /// <summary>
    /// The depth line turns a range of 0 to w into OpenGL's -w to w: 0 becomes -w, and w stays w.
    /// The colour's bytes lie blue first, hence the bgra. A zero toSun gives a light of 0, which
    /// mixes in nothing and leaves the tinted colour as it is. Invariant formatting matters, as a
    /// decimal comma would break the GLSL.
    /// </summary>
    private static readonly string VertexSource = FormattableString.Invariant(
        $$"""
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec2 uv;
        uniform mat4 toClip;
        uniform vec4 tint;
        uniform vec3 toSun;
        flat out vec4 face;
        out vec2 place;

        void main() {
            gl_Position = toClip * vec4(position, 1);
            gl_Position.z = 2 * gl_Position.z - gl_Position.w;
        #ifdef SHADOW
            face = vec4(tint.rgb * tint.a, tint.a);
        #else
            vec4 own = color.bgra * tint;
            float light = toSun == vec3(0) ? 0 : dot(normal, toSun) - {{Sun.Neutral}};
            vec3 cool = own.rgb * {{Literal(Sun.CoolFactor)}} + {{Literal(Sun.CoolLift)}};
            vec3 shaded = light > 0
                ? mix(own.rgb, {{Literal(Sun.WarmColor)}}, light * {{Sun.Warming}})
                : mix(own.rgb, cool, min(1, -light * {{Sun.Cooling}}));
            face = vec4(shaded * own.a, own.a);
        #endif
            place = uv;
        }
        """
    );

    /// <summary>
    /// The sampler is never set, so it reads texture unit 0, the one that Uploads.Bind fills.
    /// </summary>
    private const string FragmentSource = """
        uniform sampler2D picture;
        flat in vec4 face;
        in vec2 place;
        out vec4 pixel;

        void main() {
        #ifdef TEXTURED
            pixel = face * texture(picture, place);
        #else
            pixel = face;
        #endif
        }
        """;

    private readonly GL gl;
    private readonly uint program;
    private readonly (int ToClip, int Tint, int ToSun) uniforms;

    /// <param name="variant">PLAIN, TEXTURED or SHADOW.</param>
    public SpaceShader(GL gl, string variant)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Compile(ShaderType.VertexShader, variant, VertexSource);
        Compile(ShaderType.FragmentShader, variant, FragmentSource);
        gl.LinkProgram(program);
        // Compiling is not checked by itself: a shader that failed to compile makes the link fail
        // too, and so ends up here.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartFailure($"Kolvane cannot draw with this OpenGL driver ({gl.GetProgramInfoLog(program)}).");
        uniforms = (Find("toClip"), Find("tint"), Find("toSun"));

        // Gives -1 for a uniform that the variant does not use, such as toSun in SHADOW, and
        // OpenGL ignores a value set there.
        int Find(string name) => gl.GetUniformLocation(program, name);
    }

    public void Use() => gl.UseProgram(program);

    /// <param name="toSun">In the mesh's own space; zero leaves it unlit.</param>
    public void Set(Matrix4x4 toClip, Vector4 tint, Vector3 toSun)
    {
        // Matrix4x4 lies in memory row by row and is meant for row vectors. OpenGL reads it column
        // by column, which is already the transpose that the shader's column vectors need.
        gl.UniformMatrix4(uniforms.ToClip, 1, transpose: false, &toClip.M11);
        // These calls write to the program in use, so Use must come first.
        gl.Uniform4(uniforms.Tint, tint);
        gl.Uniform3(uniforms.ToSun, toSun);
    }

    public void Dispose() => gl.DeleteProgram(program);

    private static string Literal(Vector3 value) =>
        FormattableString.Invariant($"vec3({value.X}, {value.Y}, {value.Z})");

    private void Compile(ShaderType type, string variant, string source)
    {
        var shader = gl.CreateShader(type);
        // The version has to be the first line, so the define follows it and the sources carry no
        // version of their own.
        gl.ShaderSource(shader, $"#version 330 core\n#define {variant}\n{source}");
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        // Only marks the shader: it lives on while it is attached and goes with the program.
        gl.DeleteShader(shader);
    }
}
