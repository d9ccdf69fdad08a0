/// <summary>
/// Names closed forms of the generic Signal, so that each payload has a concrete type.
/// </summary>
public sealed class MyIntEvent : Signal<int>;

public sealed class MyInt2Event : Signal<int, int>;

public sealed class MyFloatEvent : Signal<float>;

public sealed class MyFloat2Event : Signal<float, float>;

public sealed class MyStringIntEvent : Signal<string, int>;

public sealed class MyTweenEvent : Signal<Tween>;
