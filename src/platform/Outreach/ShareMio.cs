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
        if (DrawSystem.CaptureScreen() is not { } picture)
        {
            Log.Warning("Nothing draws the screen, so there is no picture to share.");
            yield break;
        }

        var path = Path.Combine(Directory.CreateDirectory(Device.Current.CacheFolder).FullName, FileName);
        File.WriteAllBytes(path, picture.ToPng(withAlpha: false));
        Device.Current.Share(new(path, subject, text));
    }
}
