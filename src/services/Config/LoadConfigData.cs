/*
 * Holds one shared instance of each config table, created empty when this class is first used.
 * Init then walks the tables in turn, and each reads the XML resource named after its row type. A
 * table that already has rows is skipped, so calling Init again neither reloads it nor trips over
 * repeated ids. If one load throws, the tables after it stay empty until Init runs again.
 */
namespace DravoFramework;

/// <summary>The run's one copy of each table.</summary>
public static class LoadConfigData
{
    /// <summary>
    /// Text lookups fill this table on demand, so it may already hold rows when Init runs.
    /// </summary>
    public static readonly Config_WordsManager _Config_WordsManager = new();
    public static readonly Config_skinManager _Config_skinManager = new();
    public static readonly Map_level1Manager _Map_level1Manager = new();
    public static readonly Map_level2Manager _Map_level2Manager = new();
    public static readonly Map_level3Manager _Map_level3Manager = new();
    public static readonly Map_level4Manager _Map_level4Manager = new();
    public static readonly Map_level5Manager _Map_level5Manager = new();
    public static readonly Map_level6Manager _Map_level6Manager = new();
    public static readonly Map_level1_obstacleManager _Map_level1_obstacleManager = new();
    public static readonly Map_level6_obstacleManager _Map_level6_obstacleManager = new();
    public static readonly Config_runlevelManager _Config_runlevelManager = new();
    public static readonly Config_GamesManager _Config_GamesManager = new();

    /// <summary>Loads every table that is still empty.</summary>
    public static void Init()
    {
        _Config_WordsManager.LoadIfEmpty();
        _Config_skinManager.LoadIfEmpty();
        _Map_level1Manager.LoadIfEmpty();
        _Map_level2Manager.LoadIfEmpty();
        _Map_level3Manager.LoadIfEmpty();
        _Map_level4Manager.LoadIfEmpty();
        _Map_level5Manager.LoadIfEmpty();
        _Map_level6Manager.LoadIfEmpty();
        _Map_level1_obstacleManager.LoadIfEmpty();
        _Map_level6_obstacleManager.LoadIfEmpty();
        _Config_runlevelManager.LoadIfEmpty();
        _Config_GamesManager.LoadIfEmpty();
    }
}
