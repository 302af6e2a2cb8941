# What the checks of the real executable share: a display, a build, a scratch folder and a profile to lose.
[ -n "${SOAK_DISPLAY:-}" ] || SOAK_DISPLAY=1 exec xvfb-run -a "$0" "$@"
cd "$(dirname "$0")/../.."

# BIN names a finished build's folder, in the layout of artifacts/bin, to use instead of building.
[ -n "${BIN:-}" ] || dotnet build --configuration release --verbosity quiet --nologo >/dev/null
bin=${BIN:-$PWD/artifacts/bin}

work=$(mktemp -d)
data=$work/data
trap 'rm -rf "$work"' EXIT
game=(dotnet "$bin/Homeroom.Desktop/release/HomeroomStones.dll" --data-dir "$data" --window 270x480)
# With no session bus named, the window would start one, which outlives the game.
export ALSOFT_DRIVERS=null DBUS_SESSION_BUS_ADDRESS=disabled:

fail() {
    echo "$(basename "$0"): $1" >&2
    cat "$work/said" "$data/crash.log" >&2 2>/dev/null || true
    exit 1
}

playtest() {
    printf '%s\n' "$@" >"$work/script.play"
    dotnet "$bin/Homeroom.Playtest/release/Homeroom.Playtest.dll" --data-dir "$data" "$work/script.play" >"$work/said" ||
        fail "a playtest on the data folder failed"
}

new_profile() { playtest launch 'sign-up-directly "たろう" 12' dismiss quit; }

expect_profile() {
    playtest launch dismiss 'click Scene_Title.ClickWorldBattle' dismiss 'expect text "たろう"' \
        'expect text "0勝0敗0分"' 'expect pref HAVE_POINT >= 2500' quit
}
