namespace Quarnel.App.Devtools.LegacyUtilities;

/// <summary>
/// Draws entries from a deck of 100 tickets without putting any back, so that over 100 draws each entry comes exactly
/// as often as its percentage says.
/// </summary>
public class ProbabilityValue
{
    private const string NotAHundred = "所给的概率总和不是100%，不符合规则！！";

    private readonly List<int> ProbabilityList;
    private List<List<int>> ProbabilityType = [];
    private List<List<int>> ProbabilityTypeSave = [];
    private bool conform;

    public ProbabilityValue(List<int> percentages)
    {
        ProbabilityList = percentages;
        Check();
        Init();
    }

    public void Check()
    {
        conform = ProbabilityList.Sum(percentage => (long)percentage) == 100;
        if (!conform)
        {
            EngineLog.Error(NotAHundred);
        }
    }

    /// <summary>Fills the deck.</summary>
    public void Init()
    {
        ProbabilityTypeSave = [];
        var next = 1;
        foreach (var percentage in ProbabilityList)
        {
            ProbabilityTypeSave.Add([.. Enumerable.Range(next, Math.Max(0, percentage))]);
            next += ProbabilityTypeSave[^1].Count;
        }

        ProbabilityType = ProbabilityTypeSave.ConvertAll(tickets => tickets.ToList());
        ProbabilityType.RemoveAll(tickets => tickets.Count == 0);
    }

    /// <summary>The drawn entry, counted from 1; -1 when the percentages do not add up to 100.</summary>
    public int GetRandom()
    {
        if (!conform)
        {
            EngineLog.Error(NotAHundred);
            return -1;
        }

        if (ProbabilityType.Count == 0)
        {
            Init();
        }

        var tickets = ProbabilityType[Rng.Range(0, ProbabilityType.Count)];
        var ticket = tickets[Rng.Range(0, tickets.Count)];
        tickets.Remove(ticket);
        if (tickets.Count == 0)
        {
            ProbabilityType.Remove(tickets);
        }

        return GetGear(ticket);
    }

    /// <summary>The entry that owns a ticket, counted from 1; 0 when none does.</summary>
    public int GetGear(int number) =>
        ProbabilityTypeSave.FindIndex(tickets => tickets is [.., var last] && last >= number) + 1;
}
