namespace KIVO.KvSample.Scripts.Transitions;

/// <summary>The framework's show transition.</summary>
public class ShowTransition : ShowTransitionBase
{
}
