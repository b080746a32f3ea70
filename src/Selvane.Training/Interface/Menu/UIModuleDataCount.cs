using Selvane.Engine.UI;

namespace Selvane.Training.Interface.Menu;

/// <summary>How often a module was launched in demo mode today.</summary>
public sealed class UIModuleDataCount : UIBase
{
    public required LocalizedLabel m_moduleNameText;
    public required Label m_moduleCountText;

    public void Prepare(string _moduleTerm, int _iCount)
    {
        Prepare();
        m_moduleNameText.Term = _moduleTerm;
        m_moduleCountText.Text = $" : {_iCount}";
        Show();
    }
}
