/*
 * Sorts the tools into groups; ToolDatabase.Load refuses a tools file that lacks a record for any
 * member.
 */
namespace Islewright.Tools.Catalog;

public enum EToolCategory
{
    Unit = 0,
    Landscape = 1,
    NaturePhenomena = 2,
    Destroy = 3,
}
