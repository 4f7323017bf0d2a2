/*
 * Forms half of a text's key in TextBook, so both tables may hold the same key.
 */
namespace Vexlor.Content;

public enum TextTable
{
    Interface,
    Dialogue,
}
