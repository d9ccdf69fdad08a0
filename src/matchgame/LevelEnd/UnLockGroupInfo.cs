/// <summary>One group of items. Each icon bears the name of an item's template.</summary>
public sealed record UnLockGroupInfo(int Index, string GroupName, List<Sprite> Icons);
