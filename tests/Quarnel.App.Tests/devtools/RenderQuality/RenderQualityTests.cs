/*
 * Checks how DetectRenderQuality.check_Android classes a device: each case starts an empty app
 * with made-up hardware and compares the class returned.
 */
using Framework;
using static Framework.enGameRenderQuality;

namespace Quarnel.App.Tests.Devtools.RenderQuality;

public class RenderQualityTests
{
    /// <summary>
    /// Details of the name decide: SGX 544 is low alone but medium with an MP suffix, and K1 lifts
    /// a Tegra 2 to high. With 1024 MB even an Adreno 540 is low, yet a known model overrides both
    /// GPU and memory, as the last case shows.
    /// </summary>
    [Theory]
    [InlineData("Adreno (TM) 320", eMedium)]
    [InlineData("Adreno (TM) 330", eHigh)]
    [InlineData("Adreno 418", eMedium)]
    [InlineData("PowerVR SGX 544MP", eMedium)]
    [InlineData("PowerVR SGX 544 MP2", eMedium)]
    [InlineData("PowerVR SGX 544", eLow)]
    [InlineData("PowerVR Rogue G6200", eHigh)]
    [InlineData("PowerVR GX6250", eMedium)]
    [InlineData("ARM Mali-T628MP4", eHigh)]
    [InlineData("Mali-450 MP", eMedium)]
    [InlineData("Mali-400 MP", eLow)]
    [InlineData("NVIDIA Tegra 3", eMedium)]
    [InlineData("NVIDIA Tegra 2", eLow)]
    [InlineData("NVIDIA Tegra 2 K1", eHigh)]
    [InlineData("Vivante Mali-T880", eLow)]
    [InlineData("", eLow)]
    [InlineData("Adreno 540", eLow, 1024)]
    [InlineData("Adreno 200", eHigh, 1024, "Xiaomi MI 3")]
    public void A_device_is_classed_by_its_gpu_memory_and_model(
        string gpu, enGameRenderQuality expected, int megabytes = 2048, string model = "other")
    {
        using var app = TestApp.StartEmpty(new()
        {
            Hardware = new() { GraphicsName = gpu, MemoryMegabytes = megabytes, Model = model },
        });

        Assert.Equal(expected, DetectRenderQuality.check_Android());
    }
}
