namespace Pacifolium.Tour;

/// <summary>Whoever watches a play. This one looks away, which is how plays run headless.</summary>
public class Audience
{
    /// <summary>The game was launched, or launched again, and has no scene yet.</summary>
    public virtual void Arrive() { }

    /// <summary>Has the game simulate one frame.</summary>
    public virtual void Step(GameSession session) => session.Step();

    public virtual void See(Moment moment) { }
}
