/*
 * Builds boards from the sorted lists that Scores keeps, adding names and avatars from Accounts.
 * The four board requests differ in two choices, from the top or around the caller, and everyone
 * or the caller's circle, and all end in Answer. LatestWeeks instead reports the caller's own
 * results over recent weeks. Places count from zero.
 */
namespace Brevane.Backend;

/// <summary>Answers who stands where.</summary>
internal sealed class Leaderboards(BackendSettings settings, Scores scores, Accounts accounts, SocialProfiles social)
{
    private const int MaxWeeksAtOnce = 2;

    public Board Top(Caller caller, BoardQuery query) => Answer(caller, query, isAroundPlayer: false);

    public Board AroundPlayer(Caller caller, BoardQuery query) => Answer(caller, query, isAroundPlayer: true);

    public Board FriendsTop(Caller caller, GetFriendLeaderboardRequest query) =>
        Answer(caller, query, isAroundPlayer: false, CircleOf(caller, query.IncludeSocialFriends));

    public Board FriendsAroundPlayer(Caller caller, GetFriendLeaderboardAroundPlayerRequest query) =>
        Answer(caller, query, isAroundPlayer: true, CircleOf(caller, query.IncludeSocialFriends));

    /// <summary>
    /// Lists a week without a score too: the game takes the first element for this week's total, and would otherwise
    /// carry last week's into the new one.
    /// </summary>
    public LeaderboardStatsData LatestWeeks(Caller caller, string statistic, int count)
    {
        Statistics.RequireKnown(statistic);
        Require.That(count is >= 1 and <= MaxWeeksAtOnce, $"Ask for 1 to {MaxWeeksAtOnce} weeks.");

        var week = Week.Of(settings.UtcNow);
        var account = accounts.Get(caller.Account);
        var (name, avatar) = account.ProfileFor(caller);
        // The current week comes first: in week 100, a count of 2 lists versions 100 and 99.
        return new LeaderboardStatsData(
            account.PlayerId,
            new(account.PlayerId, name, avatar),
            Week.EndOf(week),
            [.. Enumerable.Range(0, count).Select(weeksAgo => ResultOf(week - weeksAgo))]);

        // The place comes from a binary search for the caller's own standing in the week's board,
        // and -1 stands for having no score.
        LeaderboardStatsData.PlayerStats ResultOf(int version) =>
            scores.Find(statistic, version, caller.Account) is { } own
                ? new(scores.BoardOf(statistic, version).BinarySearch(own), own.Value, version)
                : new(Position: -1, StatValue: 0, version);
    }

    /// <summary>The player and their friends. One who doesn't share their friends has none.</summary>
    private IReadOnlySet<long> CircleOf(Caller caller, bool includeSocialFriends) =>
        includeSocialFriends && social.Friends.Contains(caller.Account)
            ? social.Friends
            : new HashSet<long> { caller.Account };

    /// <summary>
    /// A null circle means everyone. With a circle, places are counted among its members and not on
    /// the whole board.
    /// </summary>
    private Board Answer(Caller caller, BoardQuery query, bool isAroundPlayer, IReadOnlySet<long>? circle = null)
    {
        var week = Week.Of(settings.UtcNow);
        var (statistic, count, version) = (query.StatisticName, query.MaxResultsCount, query.Version ?? week);
        Statistics.RequireKnown(statistic);
        Require.That(count is >= 1 and <= BoardQuery.MaxRows, $"Ask for 1 to {BoardQuery.MaxRows} rows.");
        // With four readable weeks, week 100 allows versions 97 to 100.
        Require.That(
            version > week - Scores.ReadableWeeks && version <= week,
            $"Ask for one of the latest {Scores.ReadableWeeks} versions.");

        // A past week has no reset to come.
        var nextReset = version == week ? Week.EndOf(week) : (DateTime?)null;
        var board = scores.BoardOf(statistic, version);
        // Filtering makes a new list, so the one that Scores keeps in memory stays untouched, and
        // it preserves the order that the binary search below needs. Around a player the whole
        // circle is kept, because the caller may stand below the first rows.
        if (circle is not null)
            board = [.. board.Where(row => circle.Contains(row.Account)).Take(isAroundPlayer ? board.Count : count)];

        var first = 0;
        if (isAroundPlayer)
        {
            if (scores.Find(statistic, version, caller.Account) is not { } own)
                return new Board([], nextReset, version);

            // Puts the caller in the middle, then shifts the window to stay on the board. With 20
            // rows and a count of 5, place 10 gives rows 8 to 12, and place 19 gives 15 to 19. A
            // board shorter than the count starts at 0.
            first = Math.Clamp(board.BinarySearch(own) - count / 2, 0, Math.Max(0, board.Count - count));
        }

        var places = Enumerable.Range(first, Math.Min(count, board.Count));
        return new Board([.. places.Select(EntryAt)], nextReset, version);

        BoardEntry EntryAt(int place)
        {
            var account = accounts.Get(board[place].Account);
            var (name, avatar) = account.ProfileFor(caller);
            // Name and avatar are left null unless the query's constraints ask for them.
            var profile = new PlayerProfile(
                query.ProfileConstraints is { ShowDisplayName: true } ? name : null,
                query.ProfileConstraints is { ShowAvatarUrl: true } ? avatar : null);

            return new BoardEntry(account.PlayerId, place, board[place].Value, profile);
        }
    }
}
