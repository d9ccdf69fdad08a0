namespace Pacifolium.FirstToys;

/// <summary>For the toys that poll fingers against flat colliders.</summary>
internal static class FlatTouches
{
    extension(Touch touch)
    {
        /// <summary>Where the finger is under an orthographic main camera.</summary>
        public Vector2 WorldPoint => Camera.Main!.ScreenToWorld(touch.Position.WithZ(0)).XY;
    }
}
