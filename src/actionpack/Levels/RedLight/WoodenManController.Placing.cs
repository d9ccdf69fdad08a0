using DravoFramework;
using Zeph;

/// <summary>Scatters the runners along the start line and the obstacles over the field.</summary>
public sealed partial class WoodenManController
{
    private const int m_TotalEnemyCount = m_TotalRoleCount - 1;
    private const int HalfWidth = 140;
    private const int HalfStartDepth = 30;
    private const int LastObstacleZ = 30;
    private const float RunnerGap = 12;
    private const int MostDraws = 200;
    private const int MostSidesteps = 12;

    private readonly List<PlayerController> m_allRoleList = [];
    private readonly List<Vector3> m_allRoleVecList = [];
    private readonly List<SceneObject> m_AllObstacleObjList = [];
    private readonly List<Vector3> m_AllObstacleVecList = [];
    private readonly List<Vector3> landings = [];
    private readonly List<Vector2> m_AllObstacleSizeList = [];
    private readonly List<Map_level1_obstacle> m_Map_level1_obstacle_List = m_Map_level1_obstacleManager.Rows();
    private Map_level1_obstacle m_CurrentMap_level1_obstacleData = null!;

    /// <summary>The z of the start line.</summary>
    private float m_diffDistanceZ = -200;

    private static Map_level1_obstacleManager m_Map_level1_obstacleManager => LoadConfigData._Map_level1_obstacleManager;

    private int StartZ => (int)m_diffDistanceZ;

    private static Vector3? DrawPlace(int fromZ, int toZ, Predicate<Vector3> isTaken, string what)
    {
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var place = new Vector3(CommonZeph.onGetRandomNumber(-HalfWidth, HalfWidth), 0, CommonZeph.onGetRandomNumber(fromZ, toZ));
            if (!isTaken(place))
                return place;
        }

        Log.Warning($"Found no room for {what} in {MostDraws} draws.");
        return null;
    }

    /// <summary>
    /// The nearest spot beside a dive's landing where no runner that finished before stands, so that two never share a
    /// spot in the winners' view.
    /// </summary>
    public Vector3 ClearLanding(Vector3 landing)
    {
        for (var step = 1; step < MostSidesteps && IsCrowded(landing); step++)
        {
            var x = landing.X + (step % 2 * 2 - 1) * step * RunnerGap;
            landing.X = x < -HalfWidth || x > HalfWidth ? -landing.X : x;
        }

        landings.Add(landing);
        return landing;

        bool IsCrowded(Vector3 place) => landings.Exists(other => Vector3.Distance(other, place) < RunnerGap);
    }

    private void onInitPlayerPositon()
    {
        m_PlayerObj.Position = new(0, m_PlayerObj.Position.Y, m_diffDistanceZ);
        m_allRoleList.Add(m_PlayerCtrl);
        m_allRoleVecList.Add(m_PlayerObj.Position);
    }

    private void onInitEnemyPositon()
    {
        var template = Resources.Require<Template>(RunnerModels.EnemyPath);
        for (var id = 1; id <= m_TotalEnemyCount; id++)
        {
            if (onSetEnemyPosition() is not { } place)
            {
                onRoleDieFunc();
                continue;
            }

            var runner = template.Instantiate(Owner, place).Require<PlayerController>();
            runner.onInitRoleData(id, this);
            m_allRoleList.Add(runner);
        }
    }

    /// <summary>Takes a free place near the start line, if one turns up.</summary>
    private Vector3? onSetEnemyPosition()
    {
        if (DrawPlace(StartZ - HalfStartDepth, StartZ + HalfStartDepth, onIsSamePositon, "a runner") is not { } place)
            return null;
        m_allRoleVecList.Add(place.WithY(m_PlayerObj.Position.Y));
        return m_allRoleVecList[^1];
    }

    private bool onIsSamePositon(Vector3 place) => m_allRoleVecList.Exists(taken => Vector2.Distance(taken.XZ, place.XZ) < RunnerGap);

    private void onInitObstaclePosition()
    {
        if (m_Map_level1_obstacle_List.Count == 0)
            return;
        m_CurrentMap_level1_obstacleData = m_Map_level1_obstacle_List.RowAt(t_CurrentDifficultyIndex);
        foreach (var share in onGetObstacleData())
        {
            for (var i = 0; i < share.count; i++)
                onCreateObstacle((ObstacleType)share.type);
        }
    }

    private List<ObstacleData> onGetObstacleData() =>
        ObstacleData.Split(m_CurrentMap_level1_obstacleData.level_obstacle, m_CurrentMap_level1Data.level_obstacle);

    private void onCreateObstacle(ObstacleType kind)
    {
        var path = ObstacleModels.PathOf(kind, CommonZeph.onGetRandomNumber(1, ObstacleModels.VariantsOf(kind)));
        var obstacle = Resources.Require<Template>(path).Instantiate(Owner).Hidden();
        if (onSetObstaclePosition(obstacle, obstacle.Require<ObstacleController>().m_Size))
            m_AllObstacleObjList.Add(obstacle);
        else
            obstacle.Destroy();
    }

    private bool onSetObstaclePosition(SceneObject obstacle, Vector2 size)
    {
        if (DrawPlace(StartZ + HalfStartDepth, LastObstacleZ, spot => onIsSameObstaclePositon(spot, size), "an obstacle") is not { } place)
            return false;
        obstacle.Position = place;
        m_AllObstacleVecList.Add(place);
        m_AllObstacleSizeList.Add(size);
        return true;
    }

    private bool onIsSameObstaclePositon(Vector3 place, Vector2 size) => m_AllObstacleVecList.Zip(m_AllObstacleSizeList)
        .Any(other => Vector2.LessThanAll(Vector2.Abs(place.XZ - other.First.XZ), (size + other.Second) / 2));
}
