using static Ragflip.Game.Tests.Journey.JourneyPlay;
using static Ragflip.Game.Tests.Journey.Medal;

namespace Ragflip.Game.Tests.Journey;

// One play per level of every stage, in the order a player meets them, each taken from the pinned timelines of its
// stage's proofs. A play is its attempts, each a stance (B backflip, G gainer) and its press and release times,
// attempts split by "|"; then the award it earns and, one mark each, whether it meets the level's specials
// ("+" met, "-" missed). The comment names the proof the play comes from.
static class JourneyPlays
{
    public static readonly JourneyPlay[] All =
    [
        // The gym: the level plays of GymPlayThroughTests.BestAt, and on the full stage the same six again.
        L(1, 1, Gold, "+", "B 1.10 1.70 2.30 2.70"),
        L(1, 2, Gold, "+", "B 1.10 2.10 2.80 3.30"),
        L(1, 3, Gold, "+", "B 1.08 1.39 2.13 2.80"),
        L(1, 4, Gold, "-", "B 1.10 1.41 1.79 2.90"),
        L(1, 5, Silver, "-", "B 1.10 1.70 2.19 2.50"),
        L(1, 6, Gold, "+", "B 1.10 1.40 1.70 2.80"),
        L(1, 7, Gold, "++-", "B 1.10 1.70 2.30 2.70 | B 1.10 2.10 2.80 3.30 | B 1.08 1.39 2.13 2.80 | B 1.10 1.41 1.79 2.90 | B 1.10 1.70 2.19 2.50 | B 1.10 1.40 1.70 2.80"),

        // The mountain: Every_level_reaches_its_award (gold rows), The_full_stage_meets_all_three_specials_in_six_jumps.
        L(2, 1, Gold, "-", "B 1.10 1.34 1.76 2.90"),
        L(2, 2, Gold, "+", "B 1.10 1.34 1.76 2.90"),
        L(2, 3, Gold, "-", "B 1.10 2.10 2.50 3.40"),
        L(2, 4, Gold, "-", "B 1.10 1.42 1.80 2.90"),
        L(2, 5, Gold, "+", "B 1.10 1.70"),
        L(2, 6, Gold, "+", "B 1.10 1.28 1.68 2.80"),
        L(2, 7, Gold, "+++", "B 1.10 1.34 1.76 2.90 | B 1.10 1.34 1.76 2.90 | B 1.10 2.10 2.50 3.40 | B 1.10 1.42 1.80 2.90 | B 1.10 1.40 1.80 2.50 | B 1.10 1.28 1.68 2.80"),

        // The city: Every_level_reaches_its_award (gold rows), The_full_stage_of_six_single_flips_meets_the_flip_count_and_the_red_zones.
        L(3, 1, Gold, "-", "B 1.10 1.40 1.90 2.10"),
        L(3, 2, Gold, "+", "B 1.10 1.40 1.90 2.10"),
        L(3, 3, Gold, "+", "B 1.10 2.10 2.60 2.90"),
        L(3, 4, Gold, "+", "B 1.10 1.40 1.80 2.00"),
        L(3, 5, Gold, "+", "B 1.10 1.40 1.90 2.10"),
        L(3, 6, Gold, "-", "B 1.10 1.40 1.80 2.90"),
        L(3, 7, Gold, "++-", "B 1.10 1.40 1.90 2.10 | B 1.10 1.40 1.90 2.10 | B 1.10 2.10 2.60 2.90 | B 1.10 1.40 1.80 2.00 | B 1.10 1.40 1.90 2.10 | B 1.10 1.70 2.20 2.30"),

        // The fun house: GoldTimings, The_quadruple_flip_reaches_gold_on_most_timings, the clean run of
        // The_full_stage_awards_the_specials_its_run_meets.
        L(4, 1, Gold, "-", "G 1.10 1.70 2.20 2.40"),
        L(4, 2, Gold, "-", "B 1.10 1.40 2.00 2.30"),
        L(4, 3, Gold, "-", "B 1.10 1.70 2.20 3.30"),
        L(4, 4, Gold, "+", "G 1.14 1.40 1.74 3.28"),
        L(4, 5, Gold, "+", "B 1.10 1.40 1.80 2.00"),
        L(4, 6, Gold, "+", "G 1.09 1.72 2.17 4.29"),
        L(4, 7, Gold, "+++", "G 1.10 1.70 2.20 2.40 | B 1.10 1.40 2.00 2.30 | B 1.10 1.70 2.20 3.30 | G 1.14 1.40 1.74 3.28 | B 1.10 1.40 1.80 2.00 | G 1.09 1.72 2.17 4.29"),

        // The factory: GoldTimings, the clean run of The_full_stage_awards_the_specials_its_run_meets.
        L(5, 1, Gold, "-", "B 1.10 1.40 1.80 2.00"),
        L(5, 2, Gold, "-", "B 1.10 1.40 1.80 2.00"),
        L(5, 3, Gold, "+", "B 1.12 1.40 1.80 2.90"),
        L(5, 4, Gold, "+", "B 1.10 1.40"),
        L(5, 5, Gold, "-", "B 1.10 1.40 1.80 2.00"),
        L(5, 6, Gold, "+", "B 1.10 1.40 1.80 1.90"),
        L(5, 7, Gold, "+++", "B 1.10 1.40 1.80 2.00 | B 1.10 1.40 1.80 2.00 | B 1.10 1.40 1.90 2.00 | B 1.10 1.40 | B 1.10 1.40 1.80 2.00 | B 1.10 1.40 1.80 1.90"),

        // The ship: Every_level_has_a_pinned_jump_scoring_gold, Six_single_flips_in_yellow_or_red_meet_the_first_and_third_full_stage_specials_and_score_gold.
        L(6, 1, Gold, "+", "B 1.10 1.55 1.95 2.15"),
        L(6, 2, Gold, "+", "B 1.10 1.55 2.05 2.35"),
        L(6, 3, Gold, "-", "B 1.04 1.70 2.10 3.10"),
        L(6, 4, Gold, "+", "B 1.11 1.37 1.72 3.60"),
        L(6, 5, Gold, "-", "G 1.10 1.70 2.30 2.50"),
        L(6, 6, Gold, "+", "B 1.10 1.55 1.95 2.15"),
        L(6, 7, Gold, "+-+", "B 1.10 1.55 1.95 2.15 | B 1.10 1.55 2.05 2.35 | B 1.10 1.55 2.45 2.65 | B 1.10 1.55 2.88 2.95 | B 1.10 1.69 1.92 2.30 | B 1.10 1.55 1.95 2.15"),

        // The island: Every_level_has_a_pinned_jump_scoring_gold, Six_clean_gainers_score_gold_and_meet_no_special.
        L(7, 1, Gold, "+", "B 1.10 1.55 2.05 2.35"),
        L(7, 2, Gold, "-", "B 1.06 1.70 2.10 2.50"),
        L(7, 3, Gold, "-", "G 1.10 1.70 2.30 2.50"),
        L(7, 4, Gold, "-", "B 1.10 1.55 2.05 2.35"),
        L(7, 5, Gold, "+", "G 1.10 1.70 2.20 2.30"),
        L(7, 6, Gold, "+", "B 1.10 1.55 2.05 2.25"),
        L(7, 7, Gold, "--+", "G 1.10 1.90 2.40 2.70 | G 1.06 1.86 2.30 2.70 | G 1.10 1.70 2.30 2.50 | G 1.10 1.90 2.40 2.70 | G 1.10 1.70 2.20 2.30 | G 1.10 1.70 2.30 2.50"),

        // The haunted house: Every_level_has_a_pinned_jump_scoring_gold, The_bell_towers_red_treble_scores_gold,
        // Landing_every_jump_with_the_towers_treble_scores_gold.
        L(8, 1, Gold, "+", "B 1.10 1.70 2.10 2.40"),
        L(8, 2, Gold, "-", "B 1.10 1.71 2.18 3.01"),
        L(8, 3, Gold, "+", "B 1.10 1.71 2.08 2.31"),
        L(8, 4, Gold, "-", "G 1.10 1.70 2.19 2.41"),
        L(8, 5, Gold, "-", "G 1.10 1.71 2.09 3.30"),
        L(8, 6, Gold, "+", "B 1.10 1.71 2.08 2.31"),
        L(8, 7, Gold, "--+", "B 1.10 1.70 2.10 2.40 | B 1.10 1.71 2.18 3.01 | B 1.10 1.71 2.08 2.31 | G 1.10 1.70 2.19 2.41 | G 1.10 1.71 2.09 3.30 | B 1.10 1.71 2.08 2.31"),

        // Space: Every_level_has_a_pinned_jump_scoring_gold, Six_red_landings_score_gold_but_miss_the_exact_five.
        L(9, 1, Gold, "+", "B 1.10 1.55 2.05 2.35"),
        L(9, 2, Gold, "+", "B 1.10 1.70"),
        L(9, 3, Gold, "+", "B 1.10 1.70"),
        L(9, 4, Gold, "-", "G 1.10 1.70 2.30 2.50"),
        L(9, 5, Gold, "+", "B 1.10 1.70"),
        L(9, 6, Gold, "+", "B 1.10 1.70"),
        L(9, 7, Gold, "++-", "B 1.10 1.55 2.05 2.35 | B 1.10 1.70 | B 1.10 1.70 | G 1.10 1.70 2.30 2.50 | B 1.10 1.70 | B 1.10 1.70"),

        // The farm: GoldTimings, Six_landings_with_four_red_zones_and_four_flips_from_the_silo_meet_the_other_specials_and_score_gold.
        L(10, 1, Gold, "+", "B 1.10 1.70 2.10 2.50"),
        L(10, 2, Gold, "+", "B 1.10 1.40"),
        L(10, 3, Gold, "+", "B 1.10 1.70 2.10 2.30"),
        L(10, 4, Gold, "+", "G 1.10 1.70 2.31 3.29"),
        L(10, 5, Gold, "+", "G 1.10 1.70 2.40 3.26"),
        L(10, 6, Gold, "-", "B 1.10 1.70 2.10 2.30"),
        L(10, 7, Gold, "-++", "B 1.10 1.70 2.10 2.50 | B 1.10 1.40 1.95 3.75 | B 1.10 1.70 2.10 2.30 | G 1.10 1.70 2.31 3.29 | G 1.10 1.70 2.40 3.26 | B 1.10 1.70 2.10 2.30"),

        // Winterland: GoldTimings, Seventeen_clean_gainers_landed_in_zones_meet_all_three_full_stage_specials.
        L(11, 1, Gold, "+", "B 1.10 1.70"),
        L(11, 2, Gold, "+", "G 1.14 1.40 1.74 3.28"),
        L(11, 3, Gold, "+", "B 1.10 1.70 2.20 3.40"),
        L(11, 4, Gold, "+", "G 1.14 1.40 1.74 3.28"),
        L(11, 5, Gold, "-", "G 1.14 1.40 1.74 3.28"),
        L(11, 6, Gold, "-", "G 1.14 1.40 1.74 3.28"),
        L(11, 7, Gold, "+++", "G 1.10 1.40 1.95 2.70 | G 1.14 1.40 1.74 3.28 | G 1.10 1.70 2.08 3.01 | G 1.14 1.40 1.74 3.28 | G 1.14 1.40 1.74 3.28 | G 1.14 1.40 1.74 3.28"),

        // The kitchen: Every_level_has_a_pinned_jump_scoring_gold, Six_doubles_meet_the_second_full_stage_special_and_score_gold.
        L(12, 1, Gold, "+", "G 1.10 1.90 2.25 3.45"),
        L(12, 2, Gold, "+", "G 1.10 1.90 2.25 3.45"),
        L(12, 3, Gold, "+", "G 1.10 2.35 2.75 3.90"),
        L(12, 4, Gold, "+", "G 1.10 2.35 2.75 3.90"),
        L(12, 5, Gold, "+", "B 1.10 1.80 2.50 3.10"),
        L(12, 6, Gold, "-", "G 1.10 1.90 2.30 3.35"),
        L(12, 7, Gold, "-+-", "G 1.10 1.90 2.25 3.45 | G 1.10 1.90 2.25 3.45 | G 1.10 2.35 2.75 3.90 | G 1.10 2.35 2.75 3.90 | B 1.10 1.80 2.50 3.10 | G 1.10 1.90 2.30 3.35"),
    ];
}
