/*
 * Plays random runs of 20 to 60 moves through a Trader and then lets it settle, to show that goods
 * and coins balance however purchases, deliveries, transfers, quits and crashes overlap.
 */
using CsCheck;

namespace Harbourline.Tests.Logistics;

public class ConservationTests
{
    /// <summary>
    /// The weights add up to 21, so a crash is about one move in 21.
    /// </summary>
    private static readonly Gen<Move> Moves = Gen.Frequency(
        Often(6, Move.Buy), Often(6, Move.Deliver), Often(4, Move.Transfer), Often(2, Move.Cancel),
        Often(1, Move.Sail), Often(1, Move.Quit), Often(1, Move.Crash));

    // Mostly quick moves, so that work overlaps.
    private static readonly Gen<int> Pauses = Gen.Frequency((3, Gen.Int[0, 40]), (2, Gen.Int[0, 240]));

    [Fact]
    public void Goods_and_coins_are_neither_made_nor_lost() =>
        Gen.Select(Gen.Int[1, 1000], Gen.Select(Moves, Gen.Int[0, 5], Gen.Int[1, 30], Pauses).List[20, 60]).Sample(
            (seed, moves) =>
            {
                // Samples run on three threads, so each has a trader of its own.
                using var trader = new Trader(seed);
                foreach (var (move, place, size, frames) in moves)
                    trader.Play(move, place, size, frames);
                trader.Settle();
            },
            iter: 12,
            threads: 3);

    private static (int, IGen<Move>) Often(int weight, Move move) => (weight, Gen.Const(move));
}
