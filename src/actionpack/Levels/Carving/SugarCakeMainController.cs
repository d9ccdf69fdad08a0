/// <summary>A candy whose pieces break away as the needle passes their marks.</summary>
public sealed class SugarCakeMainController : Component
{
    /// <summary>The needle's progress at which each piece breaks, ascending.</summary>
    public List<float> m_PerList = [];
    public List<SceneObject> m_FragmentObjList = [];

    private readonly Dictionary<int, SugerCakeSmallController> m_ctrlDic = [];
    private int m_logBeforIndex = -1;

    /// <summary>Breaks off the piece of the next mark, if the needle has reached it.</summary>
    public bool onFragmentFunc(double t_value, bool issuessful, Action? t_action)
    {
        var next = m_logBeforIndex + 1;
        if (next >= m_PerList.Count || m_PerList[next] > t_value)
            return false;
        m_logBeforIndex = next;
        m_ctrlDic.GetValueOrDefault(next)?.onPlayFragmentationAniamtion(issuessful, t_action);
        return true;
    }

    protected override void Start()
    {
        foreach (var (i, fragment) in m_FragmentObjList.Index())
        {
            if (fragment.Get<SugerCakeSmallController>() is not { } piece)
                continue;
            piece.onInitSugerCakeData(i);
            m_ctrlDic[i] = piece;
        }
    }
}
