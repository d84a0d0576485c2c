/*
 * Checks when RendererChoice.PrefersSoftware turns down the picked renderer, going by the name
 * that OpenGL reports for itself.
 */
using Lumotrail.Desktop;

namespace Lumotrail.Tests.Desktop;

public sealed class RendererChoiceTests
{
    /// <summary>
    /// Parts of a name are not enough: the AMD row contains LLVM and the Intel row Mesa, yet both
    /// stay on OpenGL. The last row has the first row's driver but a chosen renderer, which wins,
    /// while an empty choice counts as none.
    /// </summary>
    [Theory]
    [InlineData(null, "opengl", "llvmpipe (LLVM 19.1.7, 256 bits)", true)]
    [InlineData("", "opengles2", "softpipe", true)]
    [InlineData(null, "opengl", "Mesa Software Rasterizer", true)]
    [InlineData(null, "opengl", "swrast", true)]
    [InlineData(null, "opengl", "AMD Radeon RX 7600 (radeonsi, navi33, LLVM 19.1.7)", false)]
    [InlineData(null, "opengl", "Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData(null, "opengl", null, false)]
    [InlineData(null, "vulkan", null, false)]
    [InlineData(null, "software", null, false)]
    [InlineData("opengl", "opengl", "llvmpipe (LLVM 19.1.7, 256 bits)", false)]
    public void Only_an_OpenGL_that_rasterises_on_the_processor_and_that_nobody_chose_gives_way_to_the_software_renderer(
        string? chosen, string picked, string? openGl, bool prefersSoftware) =>
        Assert.Equal(prefersSoftware, RendererChoice.PrefersSoftware(chosen, picked, openGl));
}
