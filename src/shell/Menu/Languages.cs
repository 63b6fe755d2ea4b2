/*
 * Holds the interface texts of twelve languages and turns a language code into a position among
 * them. MainManager.setLanguage finds an entry through IndexOf, copies its texts into the menu's
 * labels and keeps its instructions; selectLanguage then uses the same position to show a
 * selection mark. The order of the entries therefore has to match MainManager.selectImg, with a
 * mark for each entry. The settings hold the code and not the position, so entries can be
 * reordered together with their marks, while renaming a code sends players who have it stored to
 * English.
 */
namespace Cardlings.Shell;

/// <summary>
/// IndexOf pairs each entry with its position and takes the first whose code matches exactly, case
/// included. With no match, FirstOrDefault returns a default pair whose Index is 0, which is why
/// English has to stay first: "jp" gives 4, while the tag "ja" or an unlisted "pt" gives 0. "zh" is
/// not a code here either. MainManager.setLanguage swaps it for "cn" before asking, so a Chinese
/// system language ends at position 2, and "tw" is reached only when that code itself is set or
/// stored.
/// </summary>
public static class Languages
{
    /// <summary>In the order of the menu's selection marks. The first serves for every unknown code.</summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        new("en", "en", "English")
        {
            // Position carries the meaning in these texts. Exit is unpacked as title, OK and
            // cancel, Network as title and OK. GameTitles and GameRubrics share the game number,
            // counted from 0, as their index: game 1 is "Matching numbers" with "Remember which
            // animal has what number.", and has to be the same game in every language. Titles are
            // zipped with the labels, so a missing one leaves its label's former text, whereas a
            // missing instruction makes MainManager.setRubric throw. With no SettingTitle, the
            // popup gets the scene's title back even after Thai has replaced it.
            Exit = ("Are you sure you want to quit?", "Yes", "No"),
            Network = ("Check your Internet connection.", "OK"),
            GameTitles =
            [
                "Find the same picture",
                "Matching numbers",
                "Flip the cards",
                "Counting numbers",
                "Memory",
            ],
            GameRubrics =
            [
                "Choose the same ones from right to left. ",
                "Remember which animal has what number.",
                "Turn the card over and Find the same pictures.",
                "Touch numbers one after another",
                "Look at the pictures and remember it.",
            ],
        },
        new("kr", "ko", "한국어")
        {
            Exit = ("종료 하시겠습니까?", "예", "아니오"),
            Network = ("인터넷 연결을 확인 하세요.", "확인"),
            GameTitles = ["똑같은 것 찾기", "숫자 찾아주기", "똑같은 한 쌍 찾기", "숫자 순서 맞추기", "그림 외우기"],
            GameRubrics =
            [
                "칸에 있는 것들 중에서 왼쪽에 있는 것과 똑같은 것들을 선택하세요.",
                "어떤 동물이 어떤 숫자를 갖고 있는지 기억해 두세요.",
                "카드를 뒤집어 같은 그림 끼리 찾아 주세요.",
                "1부터 숫자를 순서대로 누르세요.",
                "그림들을 보고 잘 기억해 두세요.",
            ],
        },
        new("cn", "zh-CN", "简体中文")
        {
            Exit = ("你确定要退出吗?", "確定", "取消"),
            Network = ("请确认网络连接.", "是"),
            GameTitles = ["查找同一张图片", "匹配数字", "翻转卡片", "数数", "记忆"],
            GameRubrics =
            [
                "从右到左选择相同的选项.",
                "记住哪只动物有多少数字",
                "将卡翻转过来并查找相同的图片",
                "依次触摸数字",
                "看照片并记住它",
            ],
        },
        new("es", "es", "Español")
        {
            Exit = ("¿Quiere terminar?", "Sí", "No"),
            Network = ("Compruebe la conexión a Internet.", "Confirmado"),
            GameTitles =
            [
                "Encuentra la misma foto",
                "Unir números con animales",
                "Flip card",
                "Contar números",
                "Recuerda",
            ],
            GameRubrics =
            [
                "Elija lo mismo de derecha a izquierda.",
                "Recuerda qué animales tienen qué números.",
                "Dé la vuelta a la tarjeta y busque solo la misma imagen.",
                "Presione los números en orden desde 1.",
                "Mira la foto y recuérdalo.",
            ],
        },
        new("jp", "ja", "日本語")
        {
            Exit = ("終了しますか?", "OK", "キャンセル"),
            Network = ("インターネットの接続を確認してください。", "OK"),
            GameTitles =
            [
                "同じ写真を見つける",
                "動物と数字を一致させる",
                "カードをめくる",
                "数字を数える",
                "覚えておく",
            ],
            GameRubrics =
            [
                "同じものを右から左に選んでください。",
                "どの動物が何番を持っているか覚えておいてください。",
                "カードを覆して、同じ絵だけで探してください。",
                "1から数字を順番に押してください。",
                "絵を見てよく覚えておいてください。",
            ],
        },
        new("tw", "zh-TW", "繁體中文")
        {
            Exit = ("確定要結束嗎?", "確定", "取消"),
            Network = ("請確認網絡連接.", "是"),
            GameTitles = ["查找同一張圖片", "匹配數字", "翻轉卡片", "數數", "記憶"],
            GameRubrics =
            [
                "從右到左選擇相同的選項.",
                "記住哪隻動物有多少個數字",
                "將卡翻轉過來並查找相同的圖片",
                "依次觸摸數字",
                "看照片並記住它",
            ],
        },
        new("fr", "fr", "Français")
        {
            Exit = ("Voulez-vous finir?", "Oui", "Non"),
            Network = ("Vérifiez la connexion internet.", "Vérifier"),
            GameTitles =
            [
                "Trouver la même image",
                "Faire correspondre",
                "Retournez les cartes",
                "Comptant les nombres",
                "Mémoire",
            ],
            GameRubrics =
            [
                "Choisissez les mêmes de droite à gauche.",
                "Rappelez-vous quel animal a quel numéro.",
                "Retournez la carte et trouvez les mêmes images.",
                "Touchez les numéros l'un après l'autre.",
                "Regardez les photos et souvenez-vous-en.",
            ],
        },
        new("ru", "ru", "Русский")
        {
            Exit = ("Выйти?", "Да", "Нет"),
            Network = ("Проверьте подключение к интернету.", "Подтверждение"),
            GameTitles =
            [
                "Найти ту же картину",
                "Сопоставьте числа",
                "Переверните карты",
                "Подсчет чисел",
                "Память",
            ],
            GameRubrics =
            [
                "Выберите те же справа налево.",
                "Помните, какое животное имеет какое число.",
                "Переверните и найти те же фотографии.",
                "Коснитесь номера один за другим.",
                "Посмотрите на картинки и запомните это.",
            ],
        },
        new("vi", "vi", "Tiếng Việt")
        {
            Exit = ("Bạn có muốn kết thúc không?", "Vâng", "Dạ không"),
            Network = ("Kiểm tra kết nối internet.", "sự xác nhận"),
            GameTitles = ["Tìm cùng một bức tranh", "Phù hợp với những con số", "Lật thẻ", "Đếm số", "Ký ức"],
            GameRubrics =
            [
                "Chọn những cái giống nhau từ phải sang trái.",
                "Hãy nhớ con vật nào có số nào.",
                "Lật thẻ và Tìm hình ảnh tương tự.",
                "Chạm vào số này lần lượt.",
                "Nhìn vào hình ảnh và nhớ nó.",
            ],
        },
        new("de", "de", "Deutsch")
        {
            Exit = ("Möchten Sie es beenden?", "Ja", "Nein"),
            Network = ("Überprüfen Sie Ihre Internetverbindung.", "Überprüfen Sie"),
            GameTitles =
            [
                "Finde das gleiche Bild",
                "Passende Zahlen mit Tieren",
                "Drehen Sie die Karten um",
                "Zahlen zählen",
                "Erinnerung",
            ],
            GameRubrics =
            [
                "Wählen Sie die gleichen von rechts nach links.",
                "Denken Sie daran, welches Tier welche Nummer hat.",
                "Drehen Sie die Karte um und finden die gleichen Bilder.",
                "Berühren Sie die Zahlen nacheinander.",
                "Schauen Sie sich die Bilder an und erinnern Sie sich daran.",
            ],
        },
        new("it", "it", "Italiano")
        {
            Exit = ("Vuole uscire?", "Sì", "No"),
            Network = ("Controlla la tua connessione Internet.", "conferma"),
            GameTitles =
            [
                "Trova la stessa immagine",
                "Abbina i numeri",
                "Capovolgi le carte",
                "Contare i numeri",
                "Memoria",
            ],
            GameRubrics =
            [
                "Scegli gli stessi da destra a sinistra.",
                "Ricorda quale animale ha quale numero.",
                "Girare la carta e trovare le stesse immagini.",
                "Tocca i numeri uno dopo l'altro.",
                "Guarda le foto e ricordalo.",
            ],
        },
        new("th", "th", "ไทย")
        {
            SettingTitle = "ตั้งค่าต่าง ๆ",
            Exit = ("ต้องการออกจากเกมหรือไม่", "ใช่", "ไม่"),
            Network = ("ตรวจสอบการเชื่อมต่ออินเทอร์เน็ตค่ะ", "ใช่"),
            GameTitles = ["ค้นหาภาพเดียวกัน", "จับคู่ตัวเลข", "พลิกการ์ด", "การนับตัวเลข", "หน่วยความจำ"],
            GameRubrics =
            [
                "เลือกรายการเดียวกันจากขวาไปซ้าย",
                "จำได้ว่าสัตว์ชนิดใดมีจำนวนเท่าใด",
                "คว่ำการ์ดและค้นหาภาพเดียวกัน",
                "แตะหมายเลขทีละตัว",
                "ดูรูปและจดจำมัน",
            ],
        },
    ];

    /// <summary>The position of a code in <see cref="All"/>; that of English for any other text.</summary>
    public static int IndexOf(string code) => All.Index().FirstOrDefault(each => each.Item.Code == code).Index;
}
