using Dapper;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Ranking;

/// <summary>
/// Counts of the ranked rows by bands of their stage and, within a stage, of their arrival, at widths of 64, 64², 64³ and so
/// on, so that a place is the sum of a few hundred counts at any size of ladder. Triggers keep them, whoever writes the rows.
/// </summary>
/// <remarks>A banned account's rows stay, but are not counted.</remarks>
internal static class RankBands
{
    private const long BandMask = 63;

    /// <summary>Never changed once shipped: the triggers and the stored counts follow it.</summary>
    public const string Migration = """
        ALTER TABLE stage_ranks ADD COLUMN counted INTEGER NOT NULL DEFAULT 1;
        UPDATE stage_ranks SET counted = 0 WHERE account_id IN (SELECT id FROM accounts WHERE banned);

        CREATE TABLE rank_widths (kind TEXT NOT NULL, shift INTEGER NOT NULL, top INTEGER NOT NULL, PRIMARY KEY (kind, shift));
        INSERT INTO rank_widths VALUES
            ('stage', 0, 0), ('stage', 6, 0), ('stage', 12, 0), ('stage', 18, 0), ('stage', 24, 0), ('stage', 30, 1),
            ('arrival', 6, 0), ('arrival', 12, 0), ('arrival', 18, 0), ('arrival', 24, 0), ('arrival', 30, 0), ('arrival', 36, 1);
        CREATE TABLE stage_bands (
            ladder TEXT NOT NULL, shift INTEGER NOT NULL, band INTEGER NOT NULL, players INTEGER NOT NULL,
            PRIMARY KEY (ladder, shift, band)) WITHOUT ROWID;
        CREATE TABLE arrival_bands (
            ladder TEXT NOT NULL, stage INTEGER NOT NULL, shift INTEGER NOT NULL, band INTEGER NOT NULL, players INTEGER NOT NULL,
            PRIMARY KEY (ladder, stage, shift, band)) WITHOUT ROWID;

        INSERT INTO stage_bands
            SELECT ladder, shift, stage >> shift, count(*) FROM stage_ranks JOIN rank_widths ON kind = 'stage' WHERE counted
            GROUP BY ladder, shift, stage >> shift;
        INSERT INTO arrival_bands
            SELECT ladder, stage, shift, arrival >> shift, count(*) FROM stage_ranks JOIN rank_widths ON kind = 'arrival' WHERE counted
            GROUP BY ladder, stage, shift, arrival >> shift;

        CREATE TRIGGER stage_ranks_counted AFTER INSERT ON stage_ranks WHEN new.counted BEGIN
            INSERT INTO stage_bands SELECT new.ladder, shift, new.stage >> shift, 1 FROM rank_widths WHERE kind = 'stage'
                ON CONFLICT DO UPDATE SET players = players + 1;
            INSERT INTO arrival_bands SELECT new.ladder, new.stage, shift, new.arrival >> shift, 1 FROM rank_widths WHERE kind = 'arrival'
                ON CONFLICT DO UPDATE SET players = players + 1;
        END;
        CREATE TRIGGER stage_ranks_uncounted AFTER DELETE ON stage_ranks WHEN old.counted BEGIN
            INSERT INTO stage_bands SELECT old.ladder, shift, old.stage >> shift, 0 FROM rank_widths WHERE kind = 'stage'
                ON CONFLICT DO UPDATE SET players = players - 1;
            INSERT INTO arrival_bands SELECT old.ladder, old.stage, shift, old.arrival >> shift, 0 FROM rank_widths WHERE kind = 'arrival'
                ON CONFLICT DO UPDATE SET players = players - 1;
        END;
        CREATE TRIGGER stage_ranks_recounted AFTER UPDATE OF counted ON stage_ranks WHEN old.counted <> new.counted BEGIN
            INSERT INTO stage_bands
                SELECT new.ladder, shift, new.stage >> shift, iif(new.counted, 1, -1) FROM rank_widths WHERE kind = 'stage'
                ON CONFLICT DO UPDATE SET players = players + excluded.players;
            INSERT INTO arrival_bands
                SELECT new.ladder, new.stage, shift, new.arrival >> shift, iif(new.counted, 1, -1) FROM rank_widths WHERE kind = 'arrival'
                ON CONFLICT DO UPDATE SET players = players + excluded.players;
        END;
        CREATE TRIGGER accounts_rank_counted AFTER UPDATE OF banned ON accounts WHEN old.banned IS NOT new.banned BEGIN
            UPDATE stage_ranks SET counted = NOT new.banned WHERE account_id = new.id;
        END;
        """;

    /// <summary>How many counted rows of the ladder rank before a row of this stage and arrival.</summary>
    /// <remarks>
    /// A higher stage differs from this one first in one band of 64 at some width, and lies above it there within the same
    /// band of the next width; a tie that arrived earlier likewise, with arrivals. The 63 arrivals nearest are counted one by one.
    /// </remarks>
    public static long Ahead(Call call, string ladder, long stage, long arrival) => call.Db.ExecuteScalar<long>(
        """
        SELECT
            (SELECT coalesce(sum(players), 0) FROM rank_widths width CROSS JOIN stage_bands band
                WHERE width.kind = 'stage' AND band.ladder = @ladder AND band.shift = width.shift
                    AND band.band > @stage >> width.shift AND (width.top OR band.band <= (@stage >> width.shift) | @BandMask))
            + (SELECT coalesce(sum(players), 0) FROM rank_widths width CROSS JOIN arrival_bands band
                WHERE width.kind = 'arrival' AND band.ladder = @ladder AND band.stage = @stage AND band.shift = width.shift
                    AND band.band < @arrival >> width.shift AND (width.top OR band.band >= (@arrival >> width.shift) & ~@BandMask))
            + (SELECT count(*) FROM stage_ranks
                WHERE ladder = @ladder AND stage = @stage AND arrival < @arrival AND arrival >= @arrival & ~@BandMask AND counted)
        """,
        new { ladder, stage, arrival, BandMask });
}
