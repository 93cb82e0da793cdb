using static Muster.Playtest.Prospects;

namespace Muster.Playtest;

/// <summary>Finds the best way through the prospects at one lane a moment, which is well within what a hand can steer.</summary>
internal static class RoutePlanner
{
    private const float SteeringEdge = 7;
    private const float CostOfSwerving = 0.004f;
    private const float PullToTheMiddle = 0.0004f;

    /// <returns>Where the crowd should be at each moment.</returns>
    public static float[] Plan(Prospects prospects, float present)
    {
        var score = prospects.Score;
        var next = new int[Moments, Lanes];

        // Backwards in time, each place takes on the best of what can be reached from it.
        for (int moment = Moments - 2; moment >= 0; moment--)
        {
            var (left, right) = prospects.Flanks(moment);
            var (first, last) = (LaneOf(-SteeringEdge - left), LaneOf(SteeringEdge - right));

            // Swerving costs more the later it comes, which leaves time in hand.
            float swerve = CostOfSwerving * (1 + moment / 4f);
            for (int lane = 0; lane < Lanes; lane++)
            {
                float best = float.MinValue;
                for (int to = lane > first ? lane - 1 : lane; to <= (lane < last ? lane + 1 : lane); to++)
                {
                    float value = score[moment + 1, to] - (to == lane ? 0 : swerve);
                    if (value > best)
                        (best, next[moment, lane]) = (value, to);
                }

                score[moment, lane] += best - PullToTheMiddle * MathF.Abs(PlaceOf(lane));
            }
        }

        var route = new float[Moments];
        for (int moment = 0, lane = LaneOf(present); moment < Moments; lane = next[moment++, lane])
            route[moment] = PlaceOf(lane);
        return route;
    }
}
