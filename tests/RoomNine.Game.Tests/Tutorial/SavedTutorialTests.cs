/*
 * Saves a finished tutorial to a temporary folder through the command line tool, then opens copies
 * of it at two clock times to see when the daily reward is offered. The folder is deleted even
 * when a check fails.
 */
namespace RoomNine.Game.Tests;

public sealed class SavedTutorialTests
{
    [Fact]
    public void AFolderSavedAtTheEndOfTheTutorialOffersTheNextRewardOnlyADayLater()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("tutorial-save");
        try
        {
            Assert.Equal(0, TutorialCommand.Run([TutorialCommand.SaveOption, folder.FullName]));

            // The real game opens the folder on the real clock.
            using (GameSession now = OpenedAt(folder, DateTime.Now))
            {
                Assert.False(now.Player.Sees("DailyReward"));
            }

            using GameSession tomorrow = OpenedAt(folder, DateTime.Now.AddDays(1).AddHours(1));
            Assert.True(tomorrow.Player.Sees("DailyReward"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static GameSession OpenedAt(DirectoryInfo folder, DateTime now)
    {
        var game = new GameSession(clock: new ManualTime(now));
        var disk = new DiskFolder(folder.FullName);
        foreach (string name in disk.Names)
        {
            // The files are copied in before Start, so that loading finds them.
            game.Folder.Write(name, disk.Read(name)!);
        }

        return game.Start().FinishLoading();
    }
}
