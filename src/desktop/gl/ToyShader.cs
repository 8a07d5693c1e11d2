using Silk.NET.OpenGL;

namespace Halvenmoor.Desktop;

/// <summary>The one mesh shader, compiled for each mix of features so that no pixel pays for what it does not use.</summary>
sealed class ToyShader
{
    const string VertexShader = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normalIn;
        layout(location = 2) in vec2 uvIn;
        layout(location = 3) in vec4 tintIn;
        layout(location = 4) in vec4 boneIndices;
        layout(location = 5) in vec4 boneWeights;
        uniform mat4 projection;
        uniform mat4 bones[SKINNED == 1 ? MAX_BONES : 1];
        uniform vec4 color;
        uniform vec3 finish; // gloss, shade, outline
        out vec3 normal;
        out vec2 uv;
        out vec4 tint;
        void main() {
        #if SKINNED
            ivec4 i = ivec4(boneIndices);
            mat4 toView = bones[i.x] * boneWeights.x + bones[i.y] * boneWeights.y;
            if (boneWeights.z > 0.0) toView += bones[i.z] * boneWeights.z + bones[i.w] * boneWeights.w;
        #else
            mat4 toView = bones[0];
        #endif
            normal = mat3(toView) * normalIn;
            uv = uvIn;
            tint = tintIn * color;
            // The shell is drawn a little nearer than it is, or a hem that lies on other cloth would get a broken line.
            float swell = finish.z * float(OUTLINE);
            vec4 seen = toView * vec4(position + normalIn * swell, 1.0);
            seen.z -= 0.85 * swell * length(toView[0].xyz);
            gl_Position = projection * seen;
        }
        """;

    // Light is fixed to the camera. Shadows are a warm tint, never grey; the outline is the surface's colour, darkened.
    const string FragmentShader = """
        in vec3 normal;
        in vec2 uv;
        in vec4 tint;
        uniform sampler2D pictures[5];
        uniform vec3 finish;
        out vec4 colour;
        const float crisp = -0.6; // Favours the larger mipmap.
        vec4 over(vec4 below, vec4 layer) { return layer + below * (1.0 - layer.a); }
        void main() {
            vec4 base = vec4(tint.rgb * tint.a, tint.a);
        #if PICTURE
            base *= texture(pictures[0], uv, crisp);
        #endif
        #if LAYERS > 0
            base = over(base, texture(pictures[1], uv, crisp));
        #endif
        #if LAYERS > 1
            base = over(base, texture(pictures[2], uv, crisp));
        #endif
        #if LAYERS > 2
            base = over(base, texture(pictures[3], uv, crisp));
        #endif
        #if LAYERS > 3
            base = over(base, texture(pictures[4], uv, crisp));
        #endif
        #if OUTLINE
            base.rgb *= (0.22 + 0.78 * base.rgb) * vec3(0.7, 0.52, 0.58);
        #elif !UNLIT
            const vec3 light = vec3(-0.348, 0.497, -0.795), sheen = vec3(-0.205, 0.439, -0.875);
            vec3 n = normalize(gl_FrontFacing ? normal : -normal);
            float shadow = finish.y * (1.0 - smoothstep(-0.05, 0.6, dot(n, light))), rim = 1.0 - abs(n.z);
            base.rgb *= mix(vec3(1.0), vec3(0.84, 0.73, 0.84), shadow);
            base.rgb += base.a * (finish.x * smoothstep(0.93, 0.985, dot(n, sheen)) + 0.13 * rim * rim * rim);
        #endif
            colour = TRANSLUCENT == 1 ? base : vec4(base.rgb, 1.0);
        }
        """;

    readonly GL gl;
    readonly uint program;
    readonly int projectionAt;
    readonly int bonesAt;
    readonly int colorAt;
    readonly int finishAt;

    public ToyShader(GL gl, Features features)
    {
        this.gl = gl;
        program = gl.NewProgram(VertexShader, FragmentShader, features.Defines);
        (projectionAt, bonesAt, colorAt, finishAt) = (At("projection"), At("bones"), At("color"), At("finish"));
        gl.UseProgram(program);
        for (var unit = 0; unit <= Material.MaxLayers; unit++)
            gl.Uniform1(At($"pictures[{unit}]"), unit);

        int At(string name) => gl.GetUniformLocation(program, name);
    }

    public void Use(Matrix4x4 projection, ReadOnlySpan<Matrix4x4> bones, Material material)
    {
        gl.UseProgram(program);
        gl.SetMatrices(projectionAt, [projection]);
        gl.SetMatrices(bonesAt, bones);
        gl.Uniform4(colorAt, material.Color.R, material.Color.G, material.Color.B, material.Color.A);
        gl.Uniform3(finishAt, material.Gloss, material.Shade, material.Outline);
    }

    public readonly record struct Features(
        bool Skinned,
        bool Picture,
        int Layers,
        bool Outline,
        bool Unlit,
        bool Translucent
    )
    {
        public string Defines =>
            $"""
                #define MAX_BONES {Mesh.MaxBones}
                #define SKINNED {Bit(Skinned)}
                #define PICTURE {Bit(Picture)}
                #define LAYERS {Layers}
                #define OUTLINE {Bit(Outline)}
                #define UNLIT {Bit(Unlit)}
                #define TRANSLUCENT {Bit(Translucent)}
                """;

        static int Bit(bool on) => on ? 1 : 0;
    }
}
