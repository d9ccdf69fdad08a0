/*
 * Sets out the field before play: the player in the middle of the start line, the other runners
 * around it, and the obstacles between there and the doll's end. Places are drawn at random and
 * drawn again until they keep clear of those already taken, which the lists here remember.
 * onInitData sets m_diffDistanceZ first and then calls the three placing methods in turn. The
 * obstacles stay hidden until the start button is pressed.
 */
using DravoFramework;
using Zeph;

/// <summary>Scatters the runners along the start line and the obstacles over the field.</summary>
public sealed partial class WoodenManController
{
    /// <summary>
    /// The player is one of the 40, so 39 others are made, with ids 1 to 39; the player has id 0.
    /// </summary>
    private const int m_TotalEnemyCount = m_TotalRoleCount - 1;
    private const int HalfWidth = 140;
    private const int HalfStartDepth = 30;
    private const int LastObstacleZ = 30;
    /// <summary>
    /// Measured from centre to centre: two runners of radius 3.2 keep at least 5.6 between them.
    /// </summary>
    private const float RunnerGap = 12;

    private readonly List<PlayerController> m_allRoleList = [];
    private readonly List<Vector3> m_allRoleVecList = [];
    private readonly List<SceneObject> m_AllObstacleObjList = [];
    /// <summary>
    /// Runs in step with m_AllObstacleSizeList, one entry in each per placed obstacle, so add to
    /// both together. Their indexes need not match m_AllObstacleObjList, which also takes obstacles
    /// that have no controller.
    /// </summary>
    private readonly List<Vector3> m_AllObstacleVecList = [];
    private readonly List<Vector2> m_AllObstacleSizeList = [];
    private readonly List<Map_level1_obstacle> m_Map_level1_obstacle_List = m_Map_level1_obstacleManager.Rows();
    private Map_level1_obstacle m_CurrentMap_level1_obstacleData = null!;

    /// <summary>The z of the start line.</summary>
    private float m_diffDistanceZ = -200;

    private static Map_level1_obstacleManager m_Map_level1_obstacleManager => LoadConfigData._Map_level1_obstacleManager;

    private int StartZ => (int)m_diffDistanceZ;

    /// <summary>Draws places on the field until one is free.</summary>
    private static Vector3 DrawPlace(int fromZ, int toZ, Predicate<Vector3> isTaken)
    {
        // Ends only when a draw is accepted, so the counts, gaps and sizes must leave room on the
        // field.
        while (true)
        {
            var place = new Vector3(CommonZeph.onGetRandomNumber(-HalfWidth, HalfWidth), 0, CommonZeph.onGetRandomNumber(fromZ, toZ));
            if (!isTaken(place))
                return place;
        }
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
            var runner = template.Instantiate(Owner, onSetEnemyPosition()).Require<PlayerController>();
            runner.onInitRoleData(id, this);
            m_allRoleList.Add(runner);
        }
    }

    /// <summary>Takes a free place near the start line.</summary>
    private Vector3 onSetEnemyPosition()
    {
        // With the line at -200, z is drawn from -230 to -170. The place is stored with the
        // player's height, which is why the player has to be placed first.
        var place = DrawPlace(StartZ - HalfStartDepth, StartZ + HalfStartDepth, onIsSamePositon);
        m_allRoleVecList.Add(place.WithY(m_PlayerObj.Position.Y));
        return m_allRoleVecList[^1];
    }

    /// <summary>
    /// Height is ignored, and exactly 12 apart is allowed: a runner 9 across and 7 along from
    /// another is about 11.4 away and is refused.
    /// </summary>
    private bool onIsSamePositon(Vector3 place) => m_allRoleVecList.Exists(taken => Vector2.Distance(taken.XZ, place.XZ) < RunnerGap);

    private void onInitObstaclePosition()
    {
        // The obstacle table is read at the same position as the level's, and a level past its end has none.
        if (t_CurrentDifficultyIndex >= m_Map_level1_obstacle_List.Count)
            return;
        m_CurrentMap_level1_obstacleData = m_Map_level1_obstacle_List[t_CurrentDifficultyIndex];
        foreach (var share in onGetObstacleData())
        {
            for (var i = 0; i < share.count; i++)
                onCreateObstacle((ObstacleType)share.type);
        }
    }

    /// <summary>
    /// Reads both current rows, so the obstacle row has to be chosen before this is called.
    /// </summary>
    private List<ObstacleData> onGetObstacleData() =>
        ObstacleData.Split(m_CurrentMap_level1_obstacleData.level_obstacle, m_CurrentMap_level1Data.level_obstacle);

    /// <summary>
    /// An obstacle without an ObstacleController has no size to test, so it stays where its
    /// template puts it, but it is still listed and shown at the start.
    /// </summary>
    private void onCreateObstacle(ObstacleType kind)
    {
        var path = ObstacleModels.PathOf(kind, CommonZeph.onGetRandomNumber(1, ObstacleModels.VariantsOf(kind)));
        var obstacle = Resources.Require<Template>(path).Instantiate(Owner);
        if (obstacle.Get<ObstacleController>() is { } controller)
            onSetObstaclePosition(obstacle, controller.m_Size);
        m_AllObstacleObjList.Add(obstacle.Hidden());
    }

    private void onSetObstaclePosition(SceneObject obstacle, Vector2 size)
    {
        // Obstacle centres begin where the runners' strip ends: from -170 to 30 for a line at
        // -200.
        var place = DrawPlace(StartZ + HalfStartDepth, LastObstacleZ, spot => onIsSameObstaclePositon(spot, size));
        obstacle.Position = place;
        m_AllObstacleVecList.Add(place);
        m_AllObstacleSizeList.Add(size);
    }

    /// <summary>
    /// Two obstacles clash when their centres are closer than half their summed sizes on both axes.
    /// For sizes (20, 10) and (10, 10) the limits are 15 and 10, so gaps of 12 and 9 clash, while
    /// 12 and 11 do not.
    /// </summary>
    private bool onIsSameObstaclePositon(Vector3 place, Vector2 size) => m_AllObstacleVecList.Zip(m_AllObstacleSizeList)
        .Any(other => Vector2.LessThanAll(Vector2.Abs(place.XZ - other.First.XZ), (size + other.Second) / 2));
}
