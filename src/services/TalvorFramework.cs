/// <summary>One axis of a vector.</summary>
public enum Asse { x, y, z }

/// <summary>Small vector, array and scale functions for the first toy set.</summary>
public static class TalvorFramework
{
    /// <summary>Carries a value from one range to another, without clamping.</summary>
    public static float Map(float valore, float min1, float max1, float min2, float max2) =>
        (valore - min1) / (max1 - min1) * (max2 - min2) + min2;

    /// <summary>
    /// Sets the named axis to 0; a value outside the enum gives the vector back unchanged.
    /// </summary>
    public static Vector3 AzzeraAsse(Vector3 vector3, Asse asseDaEscludere) => asseDaEscludere switch
    {
        Asse.x => vector3.WithX(0),
        Asse.y => vector3.WithY(0),
        Asse.z => vector3.WithZ(0),
        _ => vector3,
    };

    /// <summary>
    /// Drops the axis from the difference, not from each point: a difference of (3, 9, 4) without y
    /// becomes (3, 0, 4), at a distance of 5.
    /// </summary>
    public static float Distanza2D(Vector3 a, Vector3 b, Asse asseDaEscludere) => AzzeraAsse(a - b, asseDaEscludere).Length();

    public static Vector3 Centroide(Vector3[] vettori)
    {
        // Aggregate without a seed throws on an empty array, so that case is caught here, logged
        // and answered with zero.
        if (vettori.Length > 0)
            return vettori.Aggregate(Vector3.Add) / vettori.Length;
        Log.Error("Centroide richiede un array di Vector3!");
        return Vector3.Zero;
    }

    /// <summary>
    /// Differing lengths compare as unequal, and a null array counts as an empty one.
    /// </summary>
    public static bool ComparaArray(bool[] array1, bool[] array2) => array1.AsSpan().SequenceEqual(array2);

    /// <summary>Copies switches or colliders, replacing the target only when its length differs.</summary>
    public static void CopiaArray<T>(T[] from, ref T[] to)
    {
        // With equal lengths the target array itself is kept, so others who hold it see the new
        // values. A null target gets a new array.
        Array.Resize(ref to, from.Length);
        from.CopyTo(to, 0);
    }

    public static void DebugArray(Component[] array)
    {
        foreach (var collider in array)
            Log.Info($"{collider}");
    }

    /// <summary>
    /// An empty array counts as true, since it holds no false.
    /// </summary>
    public static bool IsArrayTrue(bool[] array1) => !array1.Contains(false);

    public static void Punch(SceneObject myTransform, float scalaPunch, float scalaIniziale, float tempoIngrandimento, float tempoRitorno)
    {
        // The running tweens go first, so that an earlier punch cannot pull at the same scale.
        // Both scales are absolute sizes used on all three axes, not factors of the present one.
        myTransform.CancelTweens();
        myTransform.TweenScale(new Vector3(scalaPunch), tempoIngrandimento)
            .Then(() => PunchRitorna(myTransform, tempoRitorno, scalaIniziale));
    }

    public static void PunchRitorna(SceneObject target, float tempoRitorno, float scalaIniziale) =>
        target.TweenScale(new Vector3(scalaIniziale), tempoRitorno);
}
