/// <summary>Hands a picture of the screen to the share sheet.</summary>
public sealed class ShareMio : Component
{
    public const string FileName = "shared img.png";

    public string subject = "";
    public string text = "";

    public void Share() => StartRoutine(TakeSSAndShare());

    private IEnumerator<Wait> TakeSSAndShare()
    {
        yield return Wait.EndOfFrame;
        if (DrawSystem.CaptureScreen() is not { } capture)
        {
            Log.Warning("Nothing draws the screen, so there is no picture to share.");
            yield break;
        }

        yield return Wait.For(capture);
        var picture = capture.Result;

        // Encoding a full screen takes a tenth of a second, which the frames should not wait for.
        var path = Path.Combine(Directory.CreateDirectory(Device.Current.CacheFolder).FullName, FileName);
        var written = Task.Run(() => File.WriteAllBytes(path, picture.ToPng(withAlpha: false)));
        yield return Wait.For(written);
        if (written.Exception is { } error)
        {
            Log.Warning($"The picture to share could not be saved: {error.InnerException?.Message}");
            yield break;
        }

        Device.Current.Share(new(path, subject, text));
    }
}
