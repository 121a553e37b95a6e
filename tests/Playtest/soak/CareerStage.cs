namespace GoingLive.Playtest;

/// <summary>A point of the career at which random play begins, and the device it is played on.</summary>
internal sealed record CareerStage(string Name, int Prestige, int Level, int ItemLevel, PlayOptions Options)
{
    public static readonly CareerStage[] All =
    [
        new("with the developer's tools", 2, 12, 4, new PlayOptions { Dev = true }),
        new("first start", 1, 1, 0, new PlayOptions { Country = "DE" }),
        new("early", 1, 8, 3, new PlayOptions { Language = "ru", Country = "RU" }),
        new("before prestige", 1, 19, 9, new PlayOptions()),
        new("third season", 3, 38, 18, new PlayOptions { Language = "ru", TimeZone = "Europe/Berlin" }),
        new("top", 7, 78, 28, new PlayOptions { TimeZone = "America/New_York" }),
    ];

    private static ProgressDataWrapper Progress => PlayerData.ProgressWrapper;

    /// <summary>Plays a new save up to this stage by short cuts.</summary>
    public void Prepare(SaveFolder save)
    {
        if (Level == 1)
            return;

        Play.On(save, Options, player =>
        {
            player.ReachRoom();
            Progress.Prestige.SetPrestige(Prestige);
            Progress.IsSelectCharacterActive = false;
            while (Progress.Level < Level)
            {
                Progress.AddLevel(1);
                Progress.AddRank(UIController.IsNewRank() ? 1 : 0);
            }

            // Every second kind stays to be bought.
            for (var type = UpgradeType.SmartPhone; type < UpgradeType.Decor; type += 2)
            {
                var level = Math.Min(ItemLevel, Progress.Upgrades.GetUpgradeMaxLevel(type));
                Progress.Upgrades.UpgradeList.Add(new Upgrade { type = type, level = level });
            }

            foreach (var slot in Progress.Visuals.VisualList)
                slot.level = ItemLevel;
        });
    }
}
