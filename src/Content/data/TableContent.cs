/*
 * Supplies the game's texts and balance tables by registering two factories with Resources, one
 * for the general texts and one for the BalanceTables asset. Both go through Stored, which fills a
 * table from the tab-separated file that bears its name.
 */
namespace GoingLive.Content;

/// <summary>
/// The balance tables and the texts, read from their files under assets/. To have one refreshed from a server at every start,
/// give it a <see cref="RemoteData.dataUrl"/> and <see cref="FetchBehaviour.Auto"/>.
/// </summary>
public static class TableContent
{
    public static void Register()
    {
        Resources.Register("Localization/general", () => Stored("texts", new LocalizationTable { Name = "general" }));
        Resources.Register(BalanceTables.AssetPath, () => new BalanceTables { tablesUrl = "Tables", tables = CreateBalanceTables() });
    }

    public static BalanceTable[] CreateBalanceTables()
    {
        // The concrete type decides how a table's rows are read, so each key must stay paired with
        // its own class.
        BalanceTable[] tables =
        [
            new BalanceTableBase2 { Name = Keys.EquipmentsKey },
            new BalanceTableBase2 { Name = Keys.SkillsKey },
            new BalanceTableBase { Name = Keys.LevelUpKey },
            new BalanceTableRank { Name = Keys.RankKey },
            new BalanceTableImprovements { Name = Keys.LocationsKey },
            new BalanceTableBase { Name = Keys.EquipmentPrefsKey },
            new BalanceTableQuestion { Name = Keys.BalanceTableQuestionKey },
            new BalanceTableDonationMessage { Name = Keys.DonationsKey },
            new BalanceTableBase { Name = Keys.GeneralKey },
            new BalanceTableDonationMessage { Name = Keys.NamesKey },
            new BalanceTableDonationMessage { Name = Keys.ChatKey },
            new BalanceTableBase { Name = Keys.BoosterChanceKey },
            new BalanceTableBase { Name = Keys.PrestigeKey },
            new BalanceTableBase { Name = Keys.DecorKey },
        ];
        return Array.ConvertAll(tables, table => Stored("tables", table));
    }

    /// <summary>
    /// The path is built from Name, which must therefore be set beforehand: "general" in "texts"
    /// reads texts/general.tsv. Returning T spares the callers a cast.
    /// </summary>
    private static T Stored<T>(string folder, T table) where T : RemoteData
    {
        table.Store(Assets.ReadText($"{folder}/{table.Name}.tsv"));
        return table;
    }
}
