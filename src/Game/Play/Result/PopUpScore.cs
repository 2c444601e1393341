using System.Numerics;
using KIVO.Core;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View;

/// <summary>A floating score over the picture; pooled, made active for each find and switched off by its animation.</summary>
public class PopUpScore : MonoBase
{
    public const string EmptyLine = "Score Text is Empty";

    public Text? scoreText;

    /// <summary>Writes the points and puts the popup at a screen position (origin bottom-left).</summary>
    public void SetData(string text, Vector3 position)
    {
        if (scoreText == null) Log(LogLevel.Warning, EmptyLine);
        else
        {
            scoreText.persianDigits = UiText.IsRtl;
            scoreText.text = text;
        }
        transform.position = position;
        gameObject.SetActive(true);
    }
}
