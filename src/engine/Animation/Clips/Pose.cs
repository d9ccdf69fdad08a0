namespace Pacifolium.Engine;

/// <summary>Puts clips on a live object, fading from whatever it showed before.</summary>
internal sealed class Pose(SceneObject root)
{
    private readonly Dictionary<(string Path, object Property), Channel?> channels = [];
    private readonly Dictionary<MotionClip, Channel?[]> channelsOfClip = [];

    // Moved by an earlier clip only: they return to rest, and are then left to other code.
    private readonly List<Channel> leaving = [];
    private Channel?[] driven = [];
    private MotionClip? shown;
    private bool isFadeDue;

    /// <summary>Makes the next <see cref="Show"/> the start of a fade.</summary>
    public void BeginFade() => isFadeDue = true;

    /// <summary>Shows a moment of a clip; below a <paramref name="weight"/> of 1 the pose before the fade shows through.</summary>
    public void Show(MotionClip clip, float time, float weight = 1)
    {
        if (isFadeDue || clip != shown)
            SwitchTo(clip);
        foreach (var channel in leaving)
            channel.Show(channel.Rest, weight);
        if (weight >= 1)
            leaving.Clear();
        for (var i = 0; i < driven.Length; i++)
            driven[i]?.Show(clip.Tracks[i].Sample(clip.Wrap(time), driven[i]!.Rest), weight);
    }

    private void SwitchTo(MotionClip clip)
    {
        foreach (var channel in driven.OfType<Channel>())
        {
            if (channel.Blends)
            {
                leaving.Add(channel);
            }
            else
            {
                channel.Show(channel.Rest, 1);
            }
        }

        if (!channelsOfClip.TryGetValue(clip, out var next))
            channelsOfClip[clip] = next = [.. clip.Tracks.Select(track => ChannelOf(clip, track))];
        (shown, driven, isFadeDue) = (clip, next, false);
        leaving.RemoveAll(channel => Array.IndexOf(driven, channel) >= 0);
        foreach (var channel in leaving.Concat(driven))
            channel?.BeginFade();
    }

    private Channel? ChannelOf(MotionClip clip, Track track)
    {
        if (channels.TryGetValue((track.Path, track.Property), out var channel))
            return channel;
        var target = track.Path.Length == 0 ? root : root.Find(track.Path);
        channel = target is null ? null : track.Bind(target);
        if (channel is null)
            Log.Error($"Clip \"{clip.Name}\" finds no {track.Property} at \"{root.Name}/{track.Path}\".");
        return channels[(track.Path, track.Property)] = channel;
    }
}
