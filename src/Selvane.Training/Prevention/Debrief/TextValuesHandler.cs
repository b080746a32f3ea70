using Selvane.Engine.UI;

namespace Selvane.Training.Prevention.Debrief;

/// <summary>Replaces codes in a label's text by values, always starting from the text that it first had.</summary>
public sealed class TextValuesHandler : Component
{
    public required Label m_text;

    private readonly OrderedDictionary<string, string> m_valuesStored = [];
    private string? m_originalText;

    public void DoReset()
    {
        m_valuesStored.Clear();
        Write();
    }

    public void SetValue(string _toReplace, string _value)
    {
        m_valuesStored[_toReplace] = _value;
        Write();
    }

    private void Write() =>
        m_text.Text =
            m_valuesStored.Aggregate(m_originalText ??= m_text.Text, (text, value) => text.Replace(value.Key, value.Value));
}
