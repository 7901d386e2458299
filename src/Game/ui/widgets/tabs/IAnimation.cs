/*
 * Can be played, stopped midway, or put straight into its final look.
 */
namespace Islewright.Ui.Widgets.Tabs;

public interface IAnimation
{
    void Play();

    void Stop(bool complete);

    void SetCompleteValues();
}
