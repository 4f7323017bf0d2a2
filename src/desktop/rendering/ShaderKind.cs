namespace Vexlor.Desktop;

/// <summary>Each names a .vert and a .frag file in assets/shaders.</summary>
enum ShaderKind
{
    Surface,
    Outline,
    Shadow,
    Ui,
}
