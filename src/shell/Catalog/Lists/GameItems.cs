/*
 * Shows one row of the games list and opens the game whose button is pressed. Wake binds the
 * buttons once, and SetData refills the row whenever it stands for another row number. Clicks read
 * the key fields that Fill last stored, so a reused row opens what it now shows.
 */
using DravoFramework;
using Pacifolium.Shell;

namespace KVB;

/// <summary>A row of the games list: the title, or up to three icon buttons.</summary>
public sealed class GameItems : UiListRow
{
    public const int PerRow = 3;

    /// <summary>Raised with a button and the game that it now stands for.</summary>
    public readonly Signal<SceneObject, Config_Games> Filled = new();

    private SceneObject btn_left = null!, btn_center = null!, btn_right = null!, title = null!, btn_exitgame = null!;
    private string left_game = "", center_game = "", right_game = "";
    private UiImage icon_left = null!, icon_center = null!, icon_right = null!;

    public void SetData(int row)
    {
        title.IsActive = row == 0;
        // Ids count from 1: row 1 takes 1 to 3 and row 2 takes 4 to 6.
        Fill(icon_left, row, PerRow * row - 2, ref left_game);
        Fill(icon_center, row, PerRow * row - 1, ref center_game);
        Fill(icon_right, row, PerRow * row, ref right_game);
    }

    public void OnLeftClick() => Controller.Instance.CreaScena(left_game);

    public void OnCenterClick() => Controller.Instance.CreaScena(center_game);

    public void OnRightClick() => Controller.Instance.CreaScena(right_game);

    public void onClickExitGameCB() => ControllerOpzioni.Instance.Esci();

    /// <summary>
    /// The paths must match the names that GridLayout gives the row's children.
    /// </summary>
    protected override void Wake()
    {
        title = Owner.Require("title");
        btn_left = Bind("btn_left", OnLeftClick);
        btn_right = Bind("btn_right", OnRightClick);
        btn_center = Bind("btn_center", OnCenterClick);
        btn_exitgame = Bind("title/Esci", onClickExitGameCB);
        icon_left = btn_left.Require<UiImage>();
        icon_center = btn_center.Require<UiImage>();
        icon_right = btn_right.Require<UiImage>();
    }

    private SceneObject Bind(string path, Action listener) => Owner.Require(path).Require<UiButton>().OnClick(listener).Owner;

    private void Fill(UiImage icon, int row, int id, ref string key)
    {
        // Row 0 is the title and looks nothing up, as its ids would be -2 to 0. A null game hides
        // the button.
        var game = row == 0 ? null : LoadConfigData._Config_GamesManager.GetData(id);
        icon.Owner.IsActive = game != null;
        if (game == null)
            return;
        icon.Sprite = Resources.Load<Sprite>(GameIcons.Folder + game.icon);
        key = game.obj;
        // Raised last, once the icon and key are set; GridLayout writes the caption in response.
        Filled.Raise(icon.Owner, game);
    }
}
