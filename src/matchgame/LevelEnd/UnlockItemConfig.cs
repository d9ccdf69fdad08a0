/// <summary>The groups of items that winning unlocks.</summary>
public sealed class UnlockItemConfig : Asset
{
    public List<UnLockGroupInfo> Groups = [];

    public UnLockGroupInfo? GetGroup(string groupName) => Groups.Find(group => group.GroupName == groupName);

    /// <summary>
    /// Null answers both an unknown group and a known group that holds no icon of that name.
    /// </summary>
    public Sprite? GetIcon(string groupName, string iconName) => GetGroup(groupName)?.Icons.Find(icon => icon.Name == iconName);
}
