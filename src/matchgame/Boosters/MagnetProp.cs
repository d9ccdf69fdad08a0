/// <summary>The magnet, each of whose poles draws one pair after another out of the heap.</summary>
public sealed class MagnetProp : Component
{
    public SceneObject LeftPoint = null!;
    public SceneObject RightPoint = null!;
    public SceneObject Items = null!;
    public float DrawSpeed = 5;
    /// <summary>
    /// Null means that the pole is idle. DrawObj takes the field by reference and replaces the pair
    /// itself.
    /// </summary>
    public SceneObject[]? LeftDrawObj;
    public SceneObject[]? RighitDrawObj;
    /// <summary>
    /// Stops a pole from fetching its next pair. A pair already under way still travels to its
    /// pole.
    /// </summary>
    public bool IsPause;

    /// <summary>
    /// Compared with a squared distance, so it stands for 0.01 units.
    /// </summary>
    private const float Arrived = 1e-4f;

    public void DestroyAll()
    {
        foreach (var item in Items.Children)
            item.Destroy();
    }

    public void CollectAllDrawObj()
    {
        // A pole that is still drawing a pair keeps it; only an idle one gets a new pair.
        LeftDrawObj ??= GetRandomDrawObj();
        RighitDrawObj ??= GetRandomDrawObj();
    }

    protected override void Frame()
    {
        DrawObj(ref LeftDrawObj, LeftPoint.Position);
        DrawObj(ref RighitDrawObj, RightPoint.Position);
    }

    private static bool checkName(SceneObject a, SceneObject b) => Heap.AreAlike(a, b);

    private static bool CheckObjDistance(SceneObject item, Vector3 point) => Vector3.DistanceSquared(item.Position, point) <= Arrived;

    private SceneObject[]? GetRandomDrawObj()
    {
        var pair = Heap.DrawPair(checkName);
        foreach (var item in pair ?? [])
        {
            // A kinematic body leaves the movement to DrawObj, which sets the position each frame.
            item.Require<Body3D>().IsKinematic = true;
            // Leaving the heap's root takes the item out of play, so neither another DrawPair nor
            // the platform's item count sees it again.
            item.OnLayer(0).SetParent(Items);
        }

        return pair;
    }

    private void DrawObj(ref SceneObject[]? pair, Vector3 point)
    {
        if (pair is null)
            return;
        foreach (var item in pair)
            item.Position = Vector3.Approach(item.Position, point, DrawSpeed * Time.Delta);
        // Both items must have arrived before the next pair is drawn. They are not destroyed here
        // but stay under Items.
        if (!CheckObjDistance(pair[0], point) || !CheckObjDistance(pair[1], point))
            return;
        AudioManager.Instance.Play2DEffect(MatchSounds.Lift, 1.3f);
        // If no pair is found this becomes null, and the pole rests until CollectAllDrawObj is
        // called again.
        pair = IsPause ? null : GetRandomDrawObj();
    }
}
