namespace Zelnora.Content.Levels;

/// <summary>The fairness figures of one placed item, as the generator measured them.</summary>
/// <param name="Visible">Share of its solid pixels left in view by the near layer and by the items drawn over it.</param>
/// <param name="NearBoxCover">Share of its solid bounds the near layer covers (the backdrop's own measure).</param>
/// <param name="Across">Longer side of its solid part as drawn, in reference px.</param>
/// <param name="Contrast">Difference between its tinted mean luma and its zone's ground luma.</param>
/// <param name="NearestCentre">For a quest, the distance to the nearest other quest's centre (reference px); infinite for a decoy.</param>
/// <param name="SamePictureGap">Distance to the nearest item of the other role (quest or decoy) showing the same picture; infinite when none.</param>
/// <param name="Inside">Whether the drawn picture and the touch shape keep off the bars and the edge.</param>
/// <param name="NearestDecoy">For a decoy, the distance to the nearest other decoy; infinite for a quest.</param>
/// <param name="NearestOther">The distance to the nearest item of the other role (a decoy for a quest, a quest for a decoy).</param>
/// <param name="CentreClear">Whether its middle (the centre and the points a few pixels round it) is in view, so a tap there lands on what the player sees.</param>
public sealed record ItemFairness(
    string Id,
    bool IsQuest,
    float Visible,
    float NearBoxCover,
    float Across,
    float Contrast,
    float NearestCentre,
    float SamePictureGap,
    bool Inside,
    bool CentreClear = true,
    float NearestDecoy = float.PositiveInfinity,
    float NearestOther = float.PositiveInfinity);
