namespace Zelnora.Engine.UI;

/// <summary>An event with one argument (a toggle's new state, a slider's value, a field's text).</summary>
public class UIEvent<T> : UIEventBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var l in Listeners())
        {
            try { l(value); }
            catch (Exception e) { Report(e); }
        }
    }
}
