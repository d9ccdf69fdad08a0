using Silk.NET.OpenGL;

namespace Pacifolium.Desktop;

/// <summary>A linked program, whose uniforms are set by name. Names that it does not use are ignored.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly GlObject program;
    private readonly Dictionary<string, (int Location, UniformType Type)> uniforms = [];

    /// <exception cref="InvalidDataException">The source does not compile.</exception>
    public ShaderProgram(Gpu gpu, string vertexSource, string fragmentSource, ProgramRecipe? recipe = null)
    {
        (this.gpu, gl, program, Recipe) = (gpu, gpu.Gl, gpu.NewProgram(), recipe);
        uint[] stages = [gl.CreateShader(ShaderType.VertexShader), gl.CreateShader(ShaderType.FragmentShader)];
        var messages = Attach(stages[0], vertexSource) + Attach(stages[1], fragmentSource);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            messages += gl.GetProgramInfoLog(program);
            program.Dispose();
            throw new InvalidDataException($"A shader does not compile: {messages}");
        }

        // Once detached, the stages' parsed source is freed.
        foreach (var stage in stages)
            gl.DetachShader(program, stage);

        for (var i = 0u; i < gl.GetProgram(program, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(program, i, out _, out var type);
            uniforms[name] = (gl.GetUniformLocation(program, name), type);
        }

        OwnUniforms = [.. uniforms.Keys.Where(name => name.StartsWith('_'))];
    }

    /// <summary>What it was put together from.</summary>
    public ProgramRecipe? Recipe { get; }

    public uint Name => program;

    /// <summary>The names and locations of its samplers.</summary>
    public IEnumerable<(string Name, int Location)> Samplers =>
        uniforms.Where(uniform => uniform.Value.Type == UniformType.Sampler2D).Select(uniform => (uniform.Key, uniform.Value.Location));

    /// <summary>The uniforms that a toy's snippet declares.</summary>
    public string[] OwnUniforms { get; }

    /// <summary>The number of the last picture that it drew in.</summary>
    public int LastUsed { get; set; }

    public void Dispose() => program.Dispose();

    public void Use()
    {
        gl.UseProgram(program);
        gpu.CurrentProgram = this;
    }

    public bool IsSampler(string name) => uniforms[name].Type == UniformType.Sampler2D;

    public void Set(string name, float x, float y = 0, float z = 0, float w = 0) => Set(name, new Vector4(x, y, z, w));

    public void Set(string name, Color color) => Set(name, color.R, color.G, color.B, color.A);

    /// <summary>Sets as many of the numbers as the uniform has; a sampler takes the first as its texture unit.</summary>
    public void Set(string name, Vector4 value)
    {
        if (!uniforms.TryGetValue(name, out var uniform))
            return;
        switch (uniform.Type)
        {
            case UniformType.Float:
                gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
                break;
            default:
                gl.Uniform1(uniform.Location, (int)value.X);
                break;
        }
    }

    private string Attach(uint shader, string source)
    {
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        var messages = gl.GetShaderInfoLog(shader);
        gl.DeleteShader(shader);
        return messages;
    }
}
