namespace Zelnora.Content.Levels;

/// <summary>The fairness figures of one placed item, as the generator measured them.</summary>
/// <param name="Visible">Share of its solid pixels left in view by the near layer and by the items drawn over it.</param>
/// <param name="NearBoxCover">Share of its solid bounds the near layer covers (the backdrop's own measure).</param>
/// <param name="Across">Longer side of its solid part as drawn, in reference px.</param>
/// <param name="Contrast">Difference between its tinted mean luma and its zone's ground luma.</param>
/// <param name="NearestCentre">Distance to the nearest other item's centre (reference px).</param>
/// <param name="SamePictureGap">Distance to the nearest item of the other role (quest or decoy) showing the same picture; infinite when none.</param>
/// <param name="Inside">Whether the drawn picture and the touch shape keep off the bars and the edge.</param>
public sealed record ItemFairness(
    string Id,
    bool IsQuest,
    float Visible,
    float NearBoxCover,
    float Across,
    float Contrast,
    float NearestCentre,
    float SamePictureGap,
    bool Inside);
