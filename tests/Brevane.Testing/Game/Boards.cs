namespace Brevane.Testing;

/// <summary>Boards that many tests and pictures start from.</summary>
public static class Boards
{
    /// <summary>A game well under way.</summary>
    public const string Midgame = """
        4096 1024 256 512 128
        512  128  64  32  16
        64   32   16  8   4
        8    4    .   4   .
        2    .    .   2   .
        .    .    .   16  .
        """;

    /// <summary>One free cell, in the last column, and no bottom block that can be drawn.</summary>
    public const string OneMoveFromLosing = """
        4096 1024 2048 512  1024
        64   32   16   8    4
        2    4    8    16   32
        64   32   16   8    4
        2    4    8    16   32
        64   32   16   8    2
        128  256  128  256
        """;

    /// <summary>Dropped into the last column of <see cref="OneMoveFromLosing"/>, it ends the game.</summary>
    public const string LosingBlock = "128";

    /// <summary>The longest number texts, on every block colour.</summary>
    public const string Widest = """
        634Oi 317Oi 158Oi 79Oi  40Oi
        20Oi  10Oi  5Oi   2Oi   1Oi
        619Sp 309Sp 155Sp 77Sp  39Sp
        19Sp  10Sp  5Sp   2Sp   1Sp
        604Sx 302Sx 151Sx 76Sx  38Sx
        19Sx  9Sx   5Sx   2Sx   1Sx
        590QI 295QI 148QI Inf   8192
        """;
}
