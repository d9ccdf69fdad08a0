// Puts the hole, the walls and the spawn area under their anchors on the screen.
public sealed partial class UIGame
{
    public const string GroundLayer = "Ground";

    /// <summary>
    /// Each Center object is the anchor on the screen, and its partner is the object moved under
    /// it. HoleCenter is also where the combo stars start.
    /// </summary>
    public SceneObject HoleCenter = null!;
    public SceneObject Hole = null!;
    public SceneObject FrontWallCenter = null!;
    public SceneObject FrontWall = null!;
    public SceneObject BackWallCenter = null!;
    public SceneObject BackWall = null!;
    public SceneObject LeftBackWallCenter = null!;
    public SceneObject LeftBackWall = null!;
    public SceneObject RightBackWallCenter = null!;
    public SceneObject RightBackWall = null!;
    public SceneObject BornCenter = null!;
    public SceneObject Born = null!;

    public void ResizePostion()
    {
        ScreenToWorld(Hole, HoleCenter);
        ScreenToWorld(FrontWall, FrontWallCenter);
        ScreenToWorld(BackWall, BackWallCenter);
        ScreenToWorld(LeftBackWall, LeftBackWallCenter);
        ScreenToWorld(RightBackWall, RightBackWallCenter);
        ScreenToWorld(Born, BornCenter);
        // This follows the placing of Born, because the boosters take over its new z. Done
        // earlier, it would copy the old one.
        var boosters = PropManager.Instance.Owner;
        boosters.Position = boosters.Position.WithZ(Born.Position.Z);
    }

    /// <summary>
    /// Casts a ray from the main camera through the anchor's screen position and takes x and z from
    /// where it meets the ground layer. The object keeps its own height, and if the ray hits
    /// nothing it stays where it was.
    /// </summary>
    public void ScreenToWorld(SceneObject trans, SceneObject screenRect)
    {
        if (Physics3D.Cast(Camera.Main.ScreenRay(screenRect.Position.XY), out var hit, mask: LayerMask.Of(GroundLayer)))
            trans.Position = hit.Point.WithY(trans.Position.Y);
    }
}
