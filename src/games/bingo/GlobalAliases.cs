// A request for a daub: the card view (A), its cell views (B) and the daub kind (C).
global using DaubRequest = ClientServerLib.CTuple<
    Bingo.Common.BingoPanelBaseCtrl, System.Collections.Generic.List<Bingo.Common.BingoGridNode>, int>;
