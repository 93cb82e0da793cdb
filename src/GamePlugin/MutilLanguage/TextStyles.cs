/*
 * Names the letter cases, formats and label kinds that a TextMutil can be set to.
 */
namespace quonda.sdk;

public enum StateCapText
{
    None,
    FirstCap,
    FirstCapOnly,
    AllCap,
    AllLow,
}

public enum FormatText
{
    None,
    F_String,
    F_Int,
    F_Float,
}

public enum TypeText
{
    Text_UI,
    Text_Mesh_pro_ui,
    Text_Mesh_pro,
    Text_UI_Label,
}
