/// <summary>Shows the what's-new board once after each change of the app's version.</summary>
public sealed class BulletinBoard : Component
{
    public SceneObject bulletin = null!;
    public UiText versione = null!;

    private const string VersionKey = "CurrentVersion";

    public static string AppVersion => typeof(BulletinBoard).Assembly.GetName().Version!.ToString(3);

    protected override void Start()
    {
        if (Prefs.Has(VersionKey) && Prefs.GetString(VersionKey) != AppVersion)
        {
            bulletin.IsActive = true;
            versione.Text = AppVersion;
        }

        Prefs.Set(VersionKey, AppVersion);
    }
}
