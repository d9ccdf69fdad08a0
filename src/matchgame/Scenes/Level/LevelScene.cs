namespace Pacifolium.MatchGame;

/// <summary>The level scene: the tray on its table, the overlay, and the panels that end a level.</summary>
internal static class LevelScene
{
    private const float ViewHeight = 11.6f;

    // From this angle the platform lies straight below the camera, so an item drops where it is let go.
    private const float Pitch = 80;

    public static void Build(SceneObject root)
    {
        var game = root.Child("Reference").Add<ReferenceGame>();
        (game.LevelConfig, game.UnlockItemConfig) = (MatchScenes.LevelTable, MatchScenes.UnlockGroups());
        var stage = Stage.Studio(root, Palette.Peach, ViewHeight, Pitch, fieldOfView: 26).WithoutGround();
        stage.Camera.Mask = LayerMask.All.Without(ShootHead.Layer);
        stage.Camera.ShadowDistance = 28;

        // A high light keeps a lifted item's shadow close to it.
        stage.Light.Owner.Turned(66, 145, 0);
        root.Child(Heap.RootName).With(new TrayGravity()).With(new HeapShadows()).Add(new PhysicsTuning3D());

        game.platform = PlatformModel.Build(root);
        var hud = game.uigame = HudLayout.Build(root.Canvas(MatchScenes.HudOrder, "Hud"), game.platform);
        game.itemCreate = TrayModel.Build(root, hud);
        hud.Hole = game.platform.Owner;
        AddAnchors(hud, stage.Camera);

        var panels = root.Canvas(MatchScenes.LevelPanelOrder, "LevelPanels");
        game.uipause = StopPanels.Pause(panels);
        game.uifail = StopPanels.Fail(panels);
        game.uifail.Owner.Add(new Upstager { Rivals = [hud.Group()] });
        game.uiwin = WinPanel.Build(panels);
        game.shootHead = UnlockStage.Build(root, hud.Group(), game.uiwin.Owner.Require("Shade").Group());
        root.AddClickSounds();
    }

    private static void AddAnchors(UIGame hud, Camera camera)
    {
        SceneObject Over(SceneObject target)
        {
            var offset = camera.WorldToScreen(target.Position.WithY(0)).XY - Screen.Size / 2;
            return hud.Node(target.Name + "Center").Pin(offset.X, offset.Y);
        }

        (hud.HoleCenter, hud.BornCenter) = (Over(hud.Hole), Over(hud.Born));
        (hud.FrontWallCenter, hud.BackWallCenter) = (Over(hud.FrontWall), Over(hud.BackWall));
        (hud.LeftBackWallCenter, hud.RightBackWallCenter) = (Over(hud.LeftBackWall), Over(hud.RightBackWall));
    }
}
