/*
 * Loses the carving level twice by holding the needle down too long, once to restart and once to
 * give up. Crack plays one whole loss up to the fail panel, and Script checks after each that
 * gravity and the stored record are as they should be.
 */
using Zeph;

namespace Pacifolium.Tour;

/// <summary>Cracks a candy, tries again, cracks another and gives the round up.</summary>
internal sealed class LosePlay() : PackPlay("pack-lose", level: 1, difficulty: 2)
{
    protected override void Script(Player player)
    {
        var gravity = Physics3D.Gravity;
        Crack(player);
        player.Snap("failed");
        player.Tap("BtRestart");
        player.Wait(0.3f);
        player.Expect(Physics3D.Gravity == gravity && SaveData.Read().m_GameProessIndex == 1);

        Crack(player);
        player.Tap("BtNoRestart");
        player.Wait(1);
        player.Expect(player.Sees("start_ticket") && Physics3D.Gravity == gravity);
        // Giving up must leave a fresh record apart from the difficulty, so the level index is
        // back at its default.
        player.Expect(SaveData.Read() == new SaveData { m_GameDifficulty = 2 });
    }

    private static void Crack(Player player)
    {
        CarvingPlay.Choose(player);
        player.Press((540, 300));
        player.Wait(2.8f);
        // The warning has to appear between 2.8 s and 3.5 s of holding.
        player.Expect(!player.Sees("Canvas/Image"));
        player.Wait(0.7f);
        player.Expect(player.Sees("Canvas/Image"));
        player.Snap("warning");
        player.Wait(0.7f);
        player.Release();
        player.Snap("cracked");
        player.Wait(1.15f);
        player.Snap("bat");
        player.WaitUntil(() => player.Sees("BloodDripping"), 4);
        player.Wait(0.2f);
        player.Snap("bonk");
        ExpectLoss(player);
    }
}
