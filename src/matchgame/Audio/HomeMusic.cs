namespace Pacifolium.MatchGame;

/// <summary>Plays the music for as long as the home scene lives, which the audio player itself outlasts.</summary>
public sealed class HomeMusic : Component
{
    protected override void Start() => AudioManager.Instance.PlayMusic(MatchSounds.Music);

    protected override void Destroyed() => AudioManager.Instance.BGSource.Stop();
}
