/*
 * Checks that sharing writes the screen as a PNG into the cache folder and hands its path on with
 * the subject and text.
 */
using System.Buffers.Binary;

namespace Pacifolium.Tests.Platform;

public sealed class ShareTests : RuntimeTest, IDisposable
{
    /// <summary>
    /// The random name keeps each test instance in a folder of its own, which Dispose removes.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"share-{Guid.NewGuid():N}");
    private readonly List<SharedFile> shared = [];

    public ShareTests()
    {
        Device.Current.CacheFolder = folder;
        Device.Current.Shared += shared.Add;
    }

    [Fact]
    public void EachShareWritesTheScreenToTheSameFileAndHandsItOnWithSubjectAndText()
    {
        var sharer = new SceneObject().Add(new ShareMio { subject = "看看", text = "My toy" });
        // Two sizes show that the second share replaces the first picture.
        foreach (var (width, height) in new[] { (4, 3), (2, 5) })
        {
            DrawSystem.Current.Photographer = () => Task.FromResult(Texture.Generate(width, height, _ => Color.White));
            sharer.Share();
            var before = shared.Count;
            // The share finishes at a time the test cannot know, so frames are stepped until it
            // arrives, for thirty seconds at most.
            Assert.True(SpinWait.SpinUntil(
                () =>
                {
                    Step();
                    return shared.Count > before;
                },
                TimeSpan.FromSeconds(30)));

            var path = Path.Combine(folder, "shared img.png");
            Assert.Equal(new SharedFile(path, "看看", "My toy"), shared[^1]);
            var png = File.ReadAllBytes(path);
            // A PNG has eight bytes of signature, then the header chunk's length and type, so the
            // width starts at byte 16 and the height at 20, both big-endian.
            Assert.Equal((width, height), (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20))));

            // Eight bits a channel, colour type 2: RGB without alpha.
            Assert.Equal((8, 2), (png[24], png[25]));
        }

        Assert.Single(Directory.GetFiles(folder));
    }

    public override void Dispose()
    {
        base.Dispose();
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
