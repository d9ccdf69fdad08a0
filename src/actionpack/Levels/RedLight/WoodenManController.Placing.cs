using DravoFramework;
using Zeph;

/// <summary>Scatters the runners along the start line and the obstacles over the field.</summary>
public sealed partial class WoodenManController
{
    private const int HalfWidth = 140;
    private const int HalfStartDepth = 30;
    private const int LastObstacleZ = 30;
    private const float RunnerGap = 12;
    private const int MostDraws = 200;

    private readonly List<PlayerController> m_allRoleList = [];
    private readonly List<SceneObject> m_AllObstacleObjList = [];

    private int StartZ => -m_CurrentMap_level1Data.level_distance;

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

    private void onInitPlayerPositon()
    {
        m_PlayerObj.Position = new(0, m_PlayerObj.Position.Y, StartZ);
        m_allRoleList.Add(m_PlayerCtrl);
    }

    private void onInitEnemyPositon()
    {
        var template = Resources.Require<Template>(RunnerModels.EnemyPath);
        for (var id = 1; id < m_TotalRoleCount; id++)
        {
            if (DrawPlace(StartZ - HalfStartDepth, StartZ + HalfStartDepth, onIsSamePositon, "a runner") is not { } place)
            {
                onRoleDieFunc();
                continue;
            }

            var runner = template.Instantiate(Owner, place.WithY(m_PlayerObj.Position.Y)).Require<PlayerController>();
            runner.onInitRoleData(id, this);
            m_allRoleList.Add(runner);
        }
    }

    private bool onIsSamePositon(Vector3 place) =>
        m_allRoleList.Exists(runner => Vector2.Distance(runner.Owner.Position.XZ, place.XZ) < RunnerGap);

    private void onInitObstaclePosition(int rowPosition)
    {
        var table = LoadConfigData._Map_level1_obstacleManager;
        table.LoadIfEmpty();
        if (table.GetList().Count == 0)
            return;
        foreach (var share in ObstacleData.Split(table.RowAt(rowPosition).level_obstacle, m_CurrentMap_level1Data.level_obstacle))
        {
            for (var i = 0; i < share.count; i++)
                onCreateObstacle((ObstacleType)share.type);
        }
    }

    private void onCreateObstacle(ObstacleType kind)
    {
        var path = ObstacleModels.PathOf(kind, CommonZeph.onGetRandomNumber(1, ObstacleModels.VariantsOf(kind)));
        var obstacle = Resources.Require<Template>(path).Instantiate(Owner).Hidden();
        var size = obstacle.Require<ObstacleController>().m_Size;
        if (DrawPlace(StartZ + HalfStartDepth, LastObstacleZ, spot => onIsSameObstaclePositon(spot, size), path) is not { } place)
        {
            obstacle.Destroy();
            return;
        }

        obstacle.Position = place;
        m_AllObstacleObjList.Add(obstacle);
    }

    private bool onIsSameObstaclePositon(Vector3 place, Vector2 size) => m_AllObstacleObjList.Exists(other =>
        Vector2.LessThanAll(Vector2.Abs(place.XZ - other.Position.XZ), (size + other.Require<ObstacleController>().m_Size) / 2));
}
