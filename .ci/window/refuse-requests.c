// Preloaded into a program as REFUSE_WHEN=FILE LD_PRELOAD=refuse-requests.so PROGRAM: once FILE appears, it has the X
// server refuse requests of two kinds, twice each, on a connection of its own in the program's process, and then makes
// FILE.done. Xlib hands a refusal to the process's one error handler, whichever connection it came on.
#include <dlfcn.h>
#include <pthread.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <unistd.h>

enum { REVERT_TO_PARENT = 2, CURRENT_TIME = 0, NOT_YET = 100000 };

static void *refuse(void *when) {
    while (access(when, F_OK) != 0)
        usleep(NOT_YET);

    void *xlib = dlopen("libX11.so.6", RTLD_NOW);
    void *(*open_display)(const char *) = dlsym(xlib, "XOpenDisplay");
    unsigned long (*root_of)(void *) = dlsym(xlib, "XDefaultRootWindow");
    unsigned long (*create_window)(void *, unsigned long, int, int, unsigned, unsigned, unsigned, unsigned long,
                                   unsigned long) = dlsym(xlib, "XCreateSimpleWindow");
    int (*set_focus)(void *, unsigned long, int, unsigned long) = dlsym(xlib, "XSetInputFocus");
    int (*sync)(void *, int) = dlsym(xlib, "XSync");
    void *display = open_display(NULL);
    if (!display) {
        fprintf(stderr, "refuse-requests: no display\n");
        return NULL;
    }

    // Never shown, and so no window to have the focus: BadMatch. The next id is no window at all: BadWindow.
    unsigned long hidden = create_window(display, root_of(display), 0, 0, 1, 1, 0, 0, 0);
    for (int round = 0; round < 2; round++) {
        set_focus(display, hidden, REVERT_TO_PARENT, CURRENT_TIME);
        set_focus(display, hidden + 1, REVERT_TO_PARENT, CURRENT_TIME);
        sync(display, 0);
    }

    char done[4096];
    snprintf(done, sizeof done, "%s.done", (const char *)when);
    fclose(fopen(done, "w"));
    return NULL;
}

__attribute__((constructor)) static void begin(void) {
    const char *when = getenv("REFUSE_WHEN");
    pthread_t thread;
    if (when && pthread_create(&thread, NULL, refuse, strdup(when)) == 0)
        pthread_detach(thread);
}
