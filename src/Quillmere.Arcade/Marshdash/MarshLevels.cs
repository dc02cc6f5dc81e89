/*
 * Holds Marshdash's level data: the light, the sign texts and the character maps. MarshScenes
 * makes one template from each entry of Times and Maps, and BoardManager picks from both with the
 * same level number, so the two arrays must keep the same length and order. MarshPieces turns the
 * maps into nodes and looks up the signs by digit.
 */
using Quillmere.Arcade.Common.SideView;

namespace Quillmere.Arcade.Marshdash;

/// <summary>The five levels. <see cref="MarshPieces"/> says what each character is; the signs are numbered.</summary>
internal static class MarshLevels
{
    public static readonly Daylight[] Times =
        [Daylight.Morning, Daylight.Noon, Daylight.Sunset, Daylight.Dusk, Daylight.Night];

    /// <summary>
    /// A digit in a map is the index into this array, so inserting a text shifts the signs after
    /// it. Digit 1, for example, shows "Mind the water" just ahead of the first gap.
    /// </summary>
    public static readonly string[] Signs =
    [
        "Click to jump!",
        "Mind the water",
        "A shield stops one blow",
        "A key opens the gate",
        "Mushrooms raise bridges",
        "Find 3 keys or last 20 seconds",
    ];

    /// <summary>
    /// The bottom row is the ground, and a gap in it is open water. Keys stand ahead of their doors
    /// and mushrooms ahead of their bridges, since the course only moves one way. The last map has
    /// no F; its index must stay equal to GameManager.FinalLevel, which adds the cannon whose timer
    /// ends the run.
    /// </summary>
    public static readonly string[] Maps =
    [
        """
                      o             o
                    o   o         o   o
        0   o o o     x      1              2   s     x     +   3   k     D    4   m    o o o o      F
        ===========================   =================================================bbbbbbbbb========
        """,
        """
                                o o o o                                   h
              o        o       --------         o        k              -----          o          o
            o   o    o   o                    o   o                                  o   o      o   o
              x                 x    c     +    x        x       D       c       s                c    o o  F
        ==============   =============================================================   =====================
        """,
        """
                                                                                   t o
             o        k                                      o                   ------       o
           o   o                                           o   o                            o   o
             c        x      m    o o o o o o      w                 D    h       c                    x      F
        =========================bbbbbbbbbbbb===============   ==============================   ================
        """,
        """
           o        o        k                              v                                   k
         o   o    o   o                                                                o o
           c                 c     s  M   o o o o    D  +          m    o o o o o      w        x     D    c     F
        ===========   ===================BBBBBBBBB=====================bbbbbbbbbbb================================
        """,
        """
                          k                                    k                                     k
                                           o                                     o
                                         o   o                                 o   o
        5   s   o o o     x       h                o o  s      c      h   o o            +    s      x
        ==================================   ===================================   =============================
        """,
    ];
}
