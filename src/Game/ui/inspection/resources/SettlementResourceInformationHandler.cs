/*
 * Points the resource list at the settlement selected in the input context; one must be selected
 * when OnShow is called, as it is not checked here.
 */
namespace Islewright.Ui.Inspection.Resources;

public interface ISettlementResourceInformationHandler : IResourceInformationHandler;

public sealed class SettlementResourceInformationHandler(InputContext input, ItemContext items)
    : AResourceInformationHandler(input, items), ISettlementResourceInformationHandler
{
    protected override Uid GetTargetUid(InputContext inputContext) => inputContext.curentSettlement.Value;
}
