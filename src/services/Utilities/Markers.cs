// Components that scene data may carry and that do nothing.
public sealed class ScreenItemSize : Component
{
    public int FixedWidth = 1080;
    public int FixedHeight = 1920;
}

public sealed class ScrollOffset : Component;

public sealed class DisattivaSeIOS : Component;

public sealed class StartUp : Component;

public sealed class TestImage : Component;
